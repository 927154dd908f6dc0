/*
 * Plays the questionnaire through its real screens with taps, keys, drags and scrolling. Open
 * shows a document at once, while the first two tests come in through the invitation. Choose and
 * Write then act on a question by its place on the page, and Footer and Marks turn what is visible
 * into short strings such as "2/3 Previous NextNormal" and "x..". Several tests hold these against
 * the run's record, because the screen and the record have to agree.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Game.Surveys.Questionnaire.Screens;
using Quadrivon.Game.Surveys.Questionnaire.Widgets;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Binders.Screens;
using static Quadrivon.Game.Tests.Surveys.Questionnaire.Samples;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

public sealed class ScreenTests : QuestionnaireTest
{
    /// <summary>
    /// Looked up on each use, so it still finds the right page after a restart has replaced the
    /// game. It fails if the page does not exist.
    /// </summary>
    private SurveyMain UI => App.Game.UIMgr.GetPage<SurveyLogic>(UIType.SurveyMain)!.UI;

    /// <summary>
    /// Widgets that the current page does not use stay among the children but are inactive, so an
    /// index counts visible questions from the top.
    /// </summary>
    private SceneObject[] Questions => [.. UI.PageContentTrans.Children.Where(child => child.ActiveSelf)];

    /// <summary>
    /// A page starts at 1, and the slider shows the same value.
    /// </summary>
    private float ScrollPosition => UI.ScrollViewScrollRect.Position;

    /// <summary>The progress, and the buttons that are showing.</summary>
    private string Footer => string.Join(
        ' ',
        new[] { UI.PreviousGo, UI.NextNormalGo, UI.NextGrayGo, UI.SubmitNormalGo, UI.SubmitGrayGo }
            .Where(button => button.ActiveInHierarchy)
            .Select(button => button.Name)
            .Prepend(UI.ProgressTextText.Text));

    [Fact]
    public void A_branching_questionnaire_is_filled_in_left_midway_resumed_and_submitted()
    {
        Init(Document(
            Single(11, 21, Option(1), Option(2, next: 31)).Required(),
            Text(21, next: 31),
            Multiple(31, 41, [.. Enumerable.Range(1, 11).Select(id => Option(id)), Other(12)]).Required(),
            Text(41).Required()));
        Assert.True(Manager.OnLauncher(0));
        Player.Click(UIType.SurveyGuide, "Content/Yes");
        // The required question has no answer yet, so the grey button must not turn the page. The
        // total reads 3 before anything is chosen, although the way through page 2 has four pages.
        App.Click(UI.NextGrayGo);
        Assert.Equal("1/3 NextGray", Footer);
        Choose(question: 0, row: 1);
        App.Click(UI.NextNormalGo);

        Choose(question: 0, row: 0);
        // The twelfth row lies outside the visible part of the list and cannot be pressed until
        // the list is scrolled.
        Assert.False(App.CanPress(Rows(0)[11].Node));
        App.Scroll(App.PointOf(UI.ScrollViewGo), notches: -20);
        Choose(question: 0, row: 11);
        App.Run(0.5f);
        Write(Rows(0)[11].Node, "Puzzlez");
        App.PressKey(Key.Backspace);
        App.Type("s");
        App.Click(UI.CloseGo);
        App.Run(0.5f);
        Assert.False(Player.IsOpen(UIType.SurveyMain));

        // The answers have to be in the files by now, since the new manager has nothing else to
        // resume from.
        App.Kill();
        Restart();
        Assert.True(Manager.CanShowIcon());
        Run.ShowSurveyMain(withColorBg: true);
        // Page 3 is the second page on this path. Options 1 and 12 are marked, with ten unmarked
        // rows between them.
        Assert.Equal(("2/3 Previous NextNormal", "x..........x"), (Footer, Marks(0)));
        Assert.Equal("Puzzles", FieldOf(Rows(0)[11].Node).Label.Text);
        // Previous follows the path taken and goes from page 3 straight to page 1.
        App.Click(UI.PreviousGo);
        Assert.Equal(("1/3 NextNormal", ".x"), (Footer, Marks(0)));
        App.Click(UI.NextNormalGo);
        App.Click(UI.NextNormalGo);
        Assert.Equal("3/3 Previous SubmitGray", Footer);
        Write(Questions[0], "More colours");
        Assert.Equal("12/80", Questions[0].Require<Label>("Answers/Field/Count").Text);
        App.Click(UI.SubmitNormalGo);
        Player.Click(UIType.SurveyFinish, "Content/Yes");
        App.Run(0.5f);

        Assert.Equal(["7 q11 2", "7 q31 1,12,(Puzzles)", "7 q41 (More colours)"], Reported);
        Assert.DoesNotContain([UIType.SurveyGuide, UIType.SurveyMain, UIType.SurveyFinish], Player.IsOpen);
        // A submitted survey must not start again.
        Restart();
        Assert.Null(Manager.Controller);
    }

    [Fact]
    public void Later_only_closes_the_invitation_and_its_texts_are_shown_as_they_are()
    {
        // Read as markup, this text would leave nothing to draw and the label would have no glyph
        // bounds.
        Init(Forked() with { StartContent = "<color=#FF0000>", RewardCount = 5 });
        Manager.OnLauncher(0);
        var card = App.Game.UIMgr.GetPage<SurveyGuideLogic>(UIType.SurveyGuide)!.UI;
        Assert.NotNull(card.ContentText.GlyphBounds);
        Assert.Equal("x5", card.RewardCountText.Text);

        App.Click(card.LaterGo);
        App.Run(0.5f);

        Assert.DoesNotContain([UIType.SurveyGuide, UIType.SurveyMain], Player.IsOpen);
    }

    [Fact]
    public void The_rows_and_the_record_agree_about_the_exclusive_option()
    {
        Open(Multiple(11, 0, Option(1), Option(2), Option(3) with { MultiSingleCheck = true }));

        // Row 2 is the exclusive one: choosing it clears the others, and choosing row 1 clears it
        // in turn. A second tap on row 1 takes its mark away.
        foreach (var (row, expected) in new[] { (0, "x.."), (1, "xx."), (2, "..x"), (1, ".x."), (1, "...") })
        {
            Choose(question: 0, row);
            var recorded = Run.GetRecord().GetQuestionRecord(1, 11)!.Selects.Values.Select(option => option.IsSelected);
            Assert.Equal((expected, expected), (Marks(0), Marks(recorded)));
        }
    }

    [Fact]
    public void Every_required_question_must_be_answered_and_a_choice_can_end_the_run()
    {
        Open(Text(11, next: 12).Required(), Single(12, 0, Other(1), Option(2, next: 21)).Required(), Text(21));

        Choose(question: 1, row: 0);
        // In a single choice, a second tap keeps the mark. Submit stays grey because of the empty
        // first question, not because of the empty field in this row.
        Choose(question: 1, row: 0);
        Assert.Equal(("1/1 SubmitGray", "x.", true), (Footer, Marks(1), FieldOf(Rows(1)[0].Node).IsRunning));
        // The field cuts 99 characters down to its limit of 80.
        Write(Questions[0], new string('w', 99));
        Assert.Equal(("1/1 SubmitNormal", 80), (Footer, Run.GetRecord().GetQuestionRecord(1, 11)!.Input!.Length));
        // Option 2 leads to page 2, so Next takes the place of Submit, while the total stays at 1.
        Choose(question: 1, row: 1);
        Assert.Equal(("1/1 NextNormal", ".x", false), (Footer, Marks(1), FieldOf(Rows(1)[0].Node).IsRunning));
    }

    [Fact]
    public void Widgets_are_reused_in_page_order_and_carry_no_answer_over()
    {
        // Page 1 needs a choice, a text and another choice. Page 2 needs a text and a choice, and
        // question 22 has an unknown type, so it gets no widget and must not block Submit although
        // it is required.
        Open(
            Single(11, 12, Other(1), Option(2)),
            Text(12, next: 13),
            Single(13, 21, Option(1)),
            Text(21, next: 22),
            Text(22) with { Type = (EQuestionType)9, IsForce = true },
            Single(23, 0, Other(1)));
        var first = Questions;
        Write(first[1], "one");
        Choose(question: 0, row: 0);
        Write(first[0], "two");

        App.Click(UI.NextNormalGo);

        // The same two widgets come back in swapped order, and the third is hidden.
        Assert.Equal([first[1], first[0]], Questions);
        Assert.Equal(("2/2 Previous SubmitNormal", "."), (Footer, Marks(1)));
        Assert.All(Questions, question => Assert.Equal("", FieldOf(question).Text));
        // Emptying a reused field must not be recorded as an answer to the new question.
        Assert.Null(Run.GetRecord().GetQuestionRecord(2, 21)!.Input);
        App.Click(UI.PreviousGo);
        Assert.Equal(first, Questions);
        Assert.Equal(["two", "one"], first[..2].Select(question => FieldOf(question).Text));
    }

    [Fact]
    public void A_long_page_scrolls_by_a_drag_over_a_field_and_by_its_slider_and_a_short_one_stays_put()
    {
        Open(Text(11, next: 12), Text(12, next: 13), Text(13, next: 14), Text(14, next: 21), Text(21));
        var field = App.PointOf(FieldOf(Questions[1]).Node);

        // The drag starts on a text field and must still move the page, without reaching either
        // end.
        App.Drag(field, field - new Vector2(0, 100));
        Assert.InRange(ScrollPosition, 0.01, 0.99);
        Assert.Equal(ScrollPosition, UI.SliderSlider.Value, 0.001);

        // The page is still coasting, and the slider must take over from that.
        App.Click(UI.SliderGo);
        App.Run(0.5f);
        Assert.Equal(0.5, ScrollPosition, 0.001);

        // Page 2 fits on the screen and needs no slider. Going back starts page 1 from the top,
        // not from the middle where it was left.
        App.Click(UI.NextNormalGo);
        Assert.False(UI.SliderGo.ActiveSelf);
        App.Click(UI.PreviousGo);
        Assert.Equal((1, 1, true), (ScrollPosition, UI.SliderSlider.Value, UI.SliderGo.ActiveSelf));
    }

    [Fact]
    public void A_double_click_on_next_neither_skips_a_page_nor_submits()
    {
        Open(Text(11, next: 21), Text(21, next: 31), Text(31));

        foreach (var footer in new[] { "2/3 Previous NextNormal", "3/3 Previous SubmitNormal" })
        {
            App.Click(UI.NextNormalGo);
            // The second tap lands where Next was. On page 2 it could skip ahead, and on page 3 it
            // could submit.
            App.Tap(App.Finger);
            Assert.Equal(footer, Footer);
        }

        Assert.Empty(Reported);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_page_keeps_what_was_typed()
    {
        Open(Text(11));
        Write(Questions[0], "Half a th");

        // No button was pressed after typing, so the text must be saved without the page being
        // left.
        Restart();

        Assert.Equal("Half a th", Run.GetRecord().GetQuestionRecord(1, 11)!.Input);
    }

    [Fact]
    public void The_icon_fades_in_over_half_a_second()
    {
        var template = ResManager.LoadGameObject("Prefab/Survey/SurveyIcon.prefab")!;
        var icon = template.Instantiate<SurveyIcon>(App.Game.UIMgr.Root);

        icon.PlayShowAni();
        // The two checks lie at 0.4 and 0.55 seconds, on either side of the half second.
        App.Run(0.4f);
        Assert.InRange(icon.CanvasGroup.Alpha, 0.1, 0.99);
        App.Run(0.15f);
        Assert.Equal(1, icon.CanvasGroup.Alpha);
    }

    /// <summary>
    /// Includes hidden fields, because tests also ask about the field of a row that is not chosen.
    /// It throws if there is none.
    /// </summary>
    private static SurveyInputField FieldOf(SceneObject node) =>
        node.GetComponentsInChildren<SurveyInputField>(includeInactive: true).First();

    private static string Marks(IEnumerable<bool> chosen) => string.Concat(chosen.Select(mark => mark ? 'x' : '.'));

    /// <summary>
    /// Reads the mark that the player sees, not the record.
    /// </summary>
    private string Marks(int question) => Marks(Rows(question).Select(row => row.Node.Require("On").ActiveSelf));

    /// <summary>
    /// A reused widget may have had more rows before, and those must not be counted.
    /// </summary>
    private SurveyOption[] Rows(int question) => [.. Questions[question].GetComponentsInChildren<SurveyOption>()];

    /// <summary>
    /// Skips the invitation and waits until the page has finished opening.
    /// </summary>
    private void Open(params QuestionConfig[] questions)
    {
        Init(Document(questions));
        Run.ShowSurveyMain(withColorBg: false);
        App.Run(0.5f);
    }

    private void Choose(int question, int row) => App.Tap(App.PointOf(Rows(question)[row].Node.Require("Text")));

    /// <summary>
    /// The field keeps the focus, so further keys can follow, as when Puzzlez is corrected to
    /// Puzzles.
    /// </summary>
    private void Write(SceneObject holder, string text)
    {
        App.Click(FieldOf(holder).Node);
        App.Type(text);
    }
}
