/*
 * Checks that each prompt acts once on a deliberate answer and on nothing else. The tests open a
 * dialog with its arguments, press a button, often twice in a row, and look at the callbacks, the
 * opened web pages or the time it takes to close.
 */
using Quadrivon.Engine.Text;
using Quadrivon.Game.Services;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

/// <summary>The confirm, tracking and version-update dialogs.</summary>
public sealed class PromptTests : DialogTest
{
    private const UIType Confirm = UIType.ConfirmDialog;

    [Theory]
    [InlineData("Middle/Yes", "yes")]
    [InlineData("Middle/No", "no")]
    [InlineData(Cross, "no")]
    public void A_question_gets_one_answer(string way, string answer)
    {
        // A list and not a flag, so that a double press which answers twice shows up. The cross
        // counts as no.
        List<string> answers = [];
        Open(Confirm, new ConfirmDialogArgs("Sure?", "Really.", () => answers.Add("yes"), () => answers.Add("no")));
        Assert.Equal(("Sure?", "Really."), (TextOf("Top/Title"), TextOf("Middle/MainDesc")));
        Twice(Confirm, way);

        Assert.Equal([answer], answers);
        Assert.False(Player.IsOpen(Confirm));
    }

    [Fact]
    public void An_answer_may_ask_another_question()
    {
        var next = new ConfirmDialogArgs("Quite sure?", "", null, null);
        // The callback opens the same dialog while the first is being answered. Closing the first
        // must not take the second with it, and the second after the click gives a late close time
        // to show.
        Open(Confirm, new ConfirmDialogArgs("Sure?", "", () => Pages.OpenPage(Confirm, new UIParam(), next), null));
        Click(Confirm, "Middle/Yes");
        App.Run(1);

        Assert.True(Player.IsOpen(Confirm));
        Assert.Equal("Quite sure?", TextOf("Top/Title"));
    }

    [Theory]
    [InlineData("YesBtn", 0.35f)]
    [InlineData("NotYetBtn", 0)]
    public void The_tracking_prompt_closes_on_either_answer(string button, float delay)
    {
        const float ClosingAnimation = 0.15f;
        Open(UIType.AttPopupDialog);
        Click(UIType.AttPopupDialog, $"Bottom/{button}");
        App.Tap(App.Finger);
        // Yes waits 0.35 seconds and then closes in 0.15: still open at 0.4, gone at 0.55. The
        // other button has no wait: open at 0.05, gone at 0.2.
        App.Run(delay + ClosingAnimation - 0.1f);
        Assert.True(Player.IsOpen(UIType.AttPopupDialog));

        App.Run(0.15f);
        Assert.False(Player.IsOpen(UIType.AttPopupDialog));
    }

    [Theory]
    [InlineData(UIType.VersionUpdateTipDialog)]
    [InlineData(UIType.VersionUpdateForceDialog)]
    public void An_update_dialog_leads_to_the_store_and_has_its_cross_unless_told_otherwise(UIType dialog)
    {
        // True hides the cross, and opening the dialog again with false must bring it back.
        Open(dialog, true);
        Assert.False(Find(dialog, Cross).ActiveSelf);

        Open(dialog, false);
        Click(dialog, "Middle/ConfirmBtn");
        Assert.Equal([WebPages.Store], App.Machine.Shell.OpenedUrls);
        // The dialog is still there after the visit to the store and goes away by its cross.
        Twice(dialog, Cross);
        Assert.False(Player.IsOpen(dialog));
    }

    [Theory]
    [InlineData(Confirm)]
    [InlineData(UIType.RateUsDialog)]
    [InlineData(UIType.AttPopupDialog)]
    [InlineData(UIType.VersionUpdateTipDialog)]
    [InlineData(UIType.VersionUpdateForceDialog)]
    public void Neither_the_back_key_nor_the_background_answers_for_the_player(UIType dialog)
    {
        Open(dialog, false);
        Twice(dialog, Escape);
        Twice(dialog, Background);

        Assert.True(Player.IsOpen(dialog));
        // Also shows that opening these dialogs sends no event.
        Assert.Empty(NewEvents());
    }

    private string TextOf(string path) => Find(Confirm, path).RequireComponent<Label>().Text;
}
