/*
 * Plays the questions of a first start, from the privacy consent to the first game, by clicking
 * buttons at their scene paths. OpenSurvey gets past the consent, and Answer clicks a button and
 * waits until the next page is up. CutThePower kills and restarts the app, so whatever a test sees
 * afterwards comes from saved state. Screen texts, recorded events and stored answers are then
 * compared.
 */
using Quadrivon.Core.Store;
using Quadrivon.Game.Surveys.FirstStart;
using Quadrivon.Game.Tests.Ui.Screens;
using Quadrivon.Game.Ui;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Surveys.FirstStart;

/// <summary>First starts in a country that is asked for consent.</summary>
public sealed class LocalSurveyTests() : ScreenTest(Survey, country: "DE")
{
    private const UIType Survey = UIType.LocalSurveyDialog;
    private const string Agree = "Dialog/Content/Button/ComfirmBtn";
    private const string Skip = "Dialog/Content/Top/Skip";
    private const string Middle = "Dialog/Content/Middle/";

    /// <summary>
    /// Listed in the order of their stored numbers: Male is 1 and GenderNotToSay is 4.
    /// </summary>
    private static readonly string[] _genders = ["Male", "Female", "GenderNotBinary", "GenderNotToSay"];

    private string Progress => TextOf("Dialog/Content/Bottom/Process");

    /// <summary>
    /// The stored choices for questions 1 to 3, with -1 for one not answered.
    /// </summary>
    private int[] Answers => [.. Enumerable.Range(1, 3).Select(App.Game.LocalSurveyMgr.GetAnswer)];

    private string[] UserProperties =>
    [
        .. from call in App.Machine.Native.Calls
           where call is { Member: "setUserProperty", Arguments: ["age" or "gender", _] }
           select string.Join('=', call.Arguments),
    ];

    [Fact]
    public void Consent_and_three_answers_lead_to_the_tutorial_even_if_every_click_is_double()
    {
        App.RunUntilInitialized();
        DoubleClick(Agree, UIType.PrivacyPolicy);
        // The back button must not close the survey, which is still the only open page afterwards.
        PressBack();
        Assert.Equal([Survey], OpenPages);
        Assert.Equal(("1/3", "How old are you?"), (Progress, TextOf("Dialog/Content/Question")));
        Assert.False(Shows(Middle + "Back"));
        Assert.Equal("dlg_show splash_scr question_dlg auto", UiEvents[^1]);
        ForgetCalls();

        DoubleClick(Middle + "Page1/Age45");
        Assert.Equal(("2/3", "What is your gender?"), (Progress, TextOf("Dialog/Content/Question")));
        DoubleClick(Middle + "Page2/Female");
        DoubleClick(Middle + "Page3/No");

        Assert.Equal([UIType.PlayPage], OpenPages);
        Assert.Equal(
            ["question_click 1 3", "question_click 2 2", "question_click 3 2", "scr_show loading_scr main_scr"],
            UiEvents);
        Assert.Equal(["age=45-64", "age=45-64", "gender=female"], UserProperties);
    }

    [Fact]
    public void An_answer_shows_as_chosen_for_half_a_second_and_can_be_changed_by_going_back()
    {
        OpenSurvey();
        Answer("Page1/AgeNotSay");
        Player.Click(Survey, Middle + "Page2/Male");
        // The answer still shows at 0.4 seconds, and a click on Back during that time does
        // nothing: the page moves on at 0.5 seconds as usual.
        App.Run(0.4f);
        Player.Click(Survey, Middle + "Back");
        Assert.Equal(["Male"], ChosenGenders());

        App.Run(0.1f);
        Assert.Equal("3/3", Progress);
        Answer("Back");
        Assert.Equal("2/3", Progress);
        Assert.Empty(ChosenGenders());
        // Going back clears the mark on the screen but keeps the stored 1 until another answer
        // replaces it.
        Assert.Equal([6, 1, -1], Answers);

        Answer("Page2/GenderNotBinary");
        Assert.Equal("3/3", Progress);
        Assert.Equal([6, 3, -1], Answers);
        // Each choice of gender is sent when made, while declining to give an age sends no age at
        // all.
        Assert.Equal(["gender=male", "gender=non-binary"], UserProperties);
    }

    [Fact]
    public void Skipping_keeps_the_answers_so_far_which_later_starts_report_without_asking_again()
    {
        OpenSurvey();
        Answer("Page1/Under25");
        ForgetCalls();
        DoubleClick(Skip);
        Assert.Equal(["btn_click question_dlg close_btn", "scr_show loading_scr main_scr"], UiEvents);

        CutThePower();
        App.RunUntil(() => App.HasStartedGame);

        Assert.Equal([UIType.PlayPage], OpenPages);
        Assert.Equal([1, -1, -1], Answers);
        // The calls were forgotten at the restart, so this age was sent by the new start from the
        // saved answer.
        Assert.Equal(["age=0-25"], UserProperties);
    }

    [Fact]
    public void A_survey_left_midway_resumes_at_its_question_with_the_answers_in_the_same_order()
    {
        OpenSurvey();
        Answer("Page1/Age75");
        // Taken before answering, to compare with the order after each restart.
        var order = GendersFromTheTop();
        Answer("Page2/GenderNotToSay");

        // Several restarts show that the order is neither drawn again nor moved on by a start.
        for (var start = 0; start < 3; start++)
        {
            CutThePower();
            App.RunUntilInitialized();
            Assert.Equal(("3/3", order), (Progress, GendersFromTheTop()));
        }

        Answer("Page3/Yes");
        Assert.Equal([5, 4, 1], Answers);
        Assert.True(App.HasStartedGame);
    }

    /// <summary>
    /// The rows fit a wrap into 0 to 5, one for each order of three answers: 8 gives 2, -1 gives 5
    /// and int.MinValue gives 4. Yes comes first for even numbers. GenderNotToSay stays at the
    /// bottom.
    /// </summary>
    [Theory]
    [InlineData(0, "Male Female GenderNotBinary", true)]
    [InlineData(3, "GenderNotBinary Male Female", false)]
    [InlineData(8, "Female Male GenderNotBinary", true)]
    [InlineData(-1, "GenderNotBinary Female Male", false)]
    [InlineData(int.MinValue, "Female GenderNotBinary Male", true)]
    public void Any_stored_number_wraps_to_an_order_of_the_answers(int stored, string genders, bool isYesFirst)
    {
        Machine.Current.Preferences.SetInt(UIPosRecordHelper.SurveyKeyGenderPos, stored);
        Machine.Current.Preferences.SetInt(UIPosRecordHelper.SurveyKeyYesOrNoPos, stored);

        OpenSurvey();

        Assert.Equal($"{genders} GenderNotToSay", GendersFromTheTop());
        Assert.Equal(isYesFirst, DepthOf("Page3/Yes") < DepthOf("Page3/No"));
    }

    /// <summary>
    /// Questions run from 1 to 3, so 0 and 4 lie just outside on either side.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(0)]
    [InlineData(4)]
    public void A_stored_progress_that_is_no_question_starts_from_the_first(int progress)
    {
        Player.WithSavedState(root => root.LocalSurveyData.CurrentProgress = progress);
        OpenSurvey();
        Assert.Equal("1/3", Progress);

        Answer("Page1/Age25");

        Assert.Equal(("2/3", 2), (Progress, StoreRoot.Inst.LocalSurveyData.CurrentProgress));
    }

    private void OpenSurvey()
    {
        App.RunUntilInitialized();
        Player.Click(UIType.PrivacyPolicy, Agree);
        Player.WaitFor(Survey);
    }

    private void Answer(string button)
    {
        Player.Click(Survey, Middle + button);
        // Longer than the half second for which a chosen answer shows, so the next page is up on
        // return.
        App.Run(0.6f);
    }

    private void CutThePower()
    {
        App.Kill();
        App.Restart();
        // Comes after the restart, so that only calls made from here on are compared.
        ForgetCalls();
    }

    /// <summary>
    /// Y grows upwards, so the sign is turned to make a button further down the page give a larger
    /// number.
    /// </summary>
    private float DepthOf(string button) => -Player.Find(Survey, Middle + button).AnchoredPosition.Y;

    private string GendersFromTheTop() => string.Join(' ', _genders.OrderBy(gender => DepthOf($"Page2/{gender}")));

    private string[] ChosenGenders() => [.. _genders.Where(gender => Shows($"{Middle}Page2/{gender}/Chosen"))];
}
