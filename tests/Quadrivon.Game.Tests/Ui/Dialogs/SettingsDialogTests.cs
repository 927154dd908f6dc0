/*
 * Checks the two settings dialogs, one opened from the home page and one from a running game,
 * which share their switches but differ in their buttons. OpenAtHome and OpenInGame open them and
 * return the events logged so far, so the next NewEvents call holds only what the test itself has
 * caused. AssertSwitches compares the stored settings with what a dialog draws. The support tests
 * follow a wait that begins with a click and ends when the chat starts, time runs out, a link is
 * clicked or the dialog closes.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Game.Services;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Binders;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class SettingsDialogTests : DialogTest
{
    private const UIType AtHome = UIType.HomeSettingDialog;
    private const UIType InGame = UIType.GameSettingDialog;
    private const string Sound = "Middle/Sound/SoundToggleButton";
    private const string Vibration = "Middle/VIbration/VIbrationToggleButton";
    private const string Support = "Bottom/FeedBack";

    /// <summary>
    /// The play page's slot canvas is off while the dialog lies above it and must be on again once
    /// the dialog has gone.
    /// </summary>
    private Canvas Slots => Pages.GetPage<PlayPageLogic>(UIType.PlayPage)!.UI.SlotCanvas;

    private bool IsWaitingForChat => Find(AtHome, $"{Support}/FeedbackLoadingIcon").ActiveSelf;

    [Theory]
    [InlineData(Cross)]
    [InlineData(Background)]
    [InlineData(Escape)]
    public void Both_dialogs_are_dismissed_without_an_event_and_leave_the_page_as_it_was(string way)
    {
        Assert.Contains("dlg_show home_scr setting_dlg click", OpenAtHome());
        Twice(AtHome, way);
        // The second press must not fall through to the home page, where the back key could bring
        // up the quit dialog.
        Assert.False(Player.IsOpen(AtHome) || Player.IsOpen(UIType.QuitDialog));
        Assert.Empty(NewEvents());

        Assert.Contains("dlg_show main_scr setting_dlg click", OpenInGame());
        Assert.False(Slots.Enabled);
        Twice(InGame, way);
        Assert.False(Player.IsOpen(InGame));
        Assert.True(Player.IsOpen(UIType.PlayPage) && Slots.Enabled);
        Assert.Empty(NewEvents());
    }

    [Fact]
    public void A_press_on_the_panel_or_its_mascot_does_not_dismiss_it()
    {
        OpenAtHome();
        Twice(AtHome, "Top/Title");
        Twice(AtHome, "Mascot/Body");
        Assert.True(Player.IsOpen(AtHome));
    }

    [Fact]
    public void The_switches_are_shared_by_both_dialogs_and_last_across_a_restart()
    {
        OpenAtHome();
        AssertSwitches(AtHome, sound: true, vibration: true);
        // A switch takes both clicks of a pair, unlike a button: vibration goes off and on again
        // and logs two events, while the single click on sound leaves it off.
        Twice(AtHome, Vibration);
        Click(AtHome, Sound);
        AssertSwitches(AtHome, sound: false, vibration: true);
        Assert.Equal(
            [
                "sw_click setting_dlg shock_sw off",
                "sw_click setting_dlg shock_sw on",
                "sw_click setting_dlg voice_sw off",
            ],
            NewEvents());

        App.Restart();
        OpenInGame();
        AssertSwitches(InGame, sound: false, vibration: true);
        // One click each turns both values round, sound from off to on and vibration from on to
        // off, so the second restart has to keep the opposite of what the first one kept.
        Click(InGame, Sound);
        Click(InGame, Vibration);

        App.Restart();
        Player.StartUp();
        OpenAtHome();
        AssertSwitches(AtHome, sound: true, vibration: false);
    }

    [Fact]
    public void Home_leaves_the_game_to_be_resumed()
    {
        OpenInGame();
        Twice(InGame, "Bottom/HomeBtn");

        Assert.Equal(["btn_click setting_dlg home_btn"], NewEvents());
        Assert.True(Player.IsOpen(UIType.HomePage));
        Assert.False(Player.IsOpen(InGame) || Player.IsOpen(UIType.PlayPage));
        // A score of 120 shows that the saved game went on; a new one would start at 0.
        Assert.Equal(120, Player.OpenGame().Score);
        Assert.True(Slots.Enabled);
    }

    [Fact]
    public void Restart_begins_one_new_game()
    {
        OpenInGame();
        Twice(InGame, "Bottom/RestartBtn");
        Player.WaitForTurn();

        Assert.Equal(["btn_click setting_dlg restart_btn"], NewEvents());
        Assert.False(Player.IsOpen(InGame));
        Assert.True(Slots.Enabled);
        Assert.Equal(0, Player.Score);
        // The new id proves that another game has begun, not that the old one had its score
        // cleared.
        Assert.NotEqual(SavedGame.Id, App.Game.PlayDataMgr.InGame.GameId);
    }

    [Fact]
    public void Each_link_opens_its_page_and_silently_ends_a_wait_for_the_chat()
    {
        OpenAtHome();
        foreach (var (link, address, button) in new[]
        {
            ("RateUs", WebPages.Store, "rateus_btn"),
            ("PrivacyPolicy", WebPages.PrivacyPolicy, "privacypolicy_btn"),
            ("TermsOfService", WebPages.TermsOfService, "termsofservice_btn"),
        })
        {
            // The chat has not started, so this click begins a new wait in each round for the link
            // to end.
            Click(AtHome, Support);
            Assert.True(IsWaitingForChat);
            Click(AtHome, $"Bottom/{link}");

            Assert.False(IsWaitingForChat);
            Assert.Equal(address, App.Machine.Shell.OpenedUrls[^1]);
            Assert.Equal(["btn_click setting_dlg feedback_btn", $"btn_click setting_dlg {button}"], NewEvents());
            // Leaving by a link is no failure, so the wait must end without the toast that a
            // timeout shows.
            Assert.Null(ToastText);
        }
    }

    [Fact]
    public void Support_opens_once_as_soon_as_the_chat_has_started_even_after_a_failed_start()
    {
        OpenAtHome();
        Twice(AtHome, Support);
        Chat.CompleteInit(success: false);
        App.Run(1);
        Assert.True(IsWaitingForChat);
        // Two calls are the first start, which failed, and one further attempt made while the
        // player still waits.
        Assert.Equal(2, Chat.Calls.Count(call => call.StartsWith("init", StringComparison.Ordinal)));

        Chat.CompleteInit(success: true);
        App.Step(2);
        Assert.False(IsWaitingForChat);
        // Runs past the seven-second limit, to show that the chat's opening has also stopped the
        // timeout, and that the doubled click opened one chat only.
        App.Run(7);
        Assert.Equal(["E001"], ChatsShown);
        Assert.Null(ToastText);
    }

    /// <summary>Without a network, a second click gives the wait its seven seconds again.</summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 7)]
    public void The_wait_ends_in_a_toast_after_seven_seconds(bool isOnline, float secondsAfterSecondClick)
    {
        App.Machine.Network.IsNetworkReachable = isOnline;
        OpenAtHome();
        if (!isOnline)
        {
            // With the chat started, the missing network is the only thing left that can hold it
            // up.
            Chat.CompleteInit(success: true);
        }

        Click(AtHome, Support);
        App.Run(3);
        Click(AtHome, Support);
        // Online the limit counts from the first click: 3 + 3.9 = 6.9 s is too early and 0.2 s
        // more makes 7.1 s. Offline it counts from the second click, so 6.9 s after that is too
        // early and 7.1 s is late enough.
        App.Run(secondsAfterSecondClick - 0.1f);
        Assert.Null(ToastText);
        App.Run(0.2f);

        Assert.Equal(NoConnection, ToastText);
        Assert.False(IsWaitingForChat);
        Assert.Empty(ChatsShown);
    }

    [Fact]
    public void Closing_the_dialog_ends_the_wait()
    {
        OpenAtHome();
        Click(AtHome, Support);
        Twice(AtHome, Cross);
        // The chat starts only after the dialog has closed, so nothing may open, and the dialog
        // must come back without its loading icon.
        Chat.CompleteInit(success: true);
        OpenAtHome();

        Assert.False(IsWaitingForChat);
        Assert.Empty(ChatsShown);
    }

    [Fact]
    public void The_red_dot_follows_the_unread_messages()
    {
        OpenAtHome();
        var dot = Find(AtHome, $"{Support}/FeedbackRedPoint");
        Chat.CompleteInit(success: true);
        App.Step(2);
        Assert.False(dot.ActiveSelf);

        // Two unread messages light the dot, and a report of none must put it out again.
        foreach (var unread in new[] { 2, 0 })
        {
            Chat.ReportUnread(unread);
            App.Step(2);
            Assert.Equal(unread > 0, dot.ActiveSelf);
        }
    }

    private string[] OpenAtHome()
    {
        Player.Click(UIType.HomePage, "Content/Setting");
        // Gives the dialog time to open before it is clicked, and lets its show event be logged so
        // that it is in the returned list.
        App.Run(0.4f);
        return NewEvents();
    }

    private string[] OpenInGame()
    {
        Player.OpenGame();
        // The button is taken from the page's binder, so the play page must already be open, which
        // OpenGame sees to.
        App.Click(Pages.GetPage<PlayPageLogic>(UIType.PlayPage)!.UI.SettingBtn.Node);
        App.Run(0.4f);
        return NewEvents();
    }

    private void AssertSwitches(UIType dialog, bool sound, bool vibration)
    {
        // Both dialogs' binders implement this interface, so one check serves either of them.
        var view = (ISettingsBinder)Pages.GetPage<BasePage>(dialog)!.BaseUI;
        // The handle needs time to reach its end position before it is compared.
        App.Run(0.3f);
        Assert.Equal((sound, vibration), (App.Game.SoundMgr.SoundEnable, App.Game.VibrateMgr.IsVibrateOn));
        Assert.All(
            [
                (sound, view.SoundSwitchToggleSwitchToggle, view.SoundIconOnGo, view.SoundIconOffGo),
                (vibration, view.VIbrationSwitchToggleSwitchToggle, view.VIbrationIconOnGo, view.VIbrationIconOffGo),
            ],
            row =>
            {
                var (on, toggle, onIcon, offIcon) = row;
                // With sound off, for example, only the off icon is active, the handle rests at
                // OffPos and the light is fully transparent.
                Assert.Equal((on, !on), (onIcon.ActiveSelf, offIcon.ActiveSelf));
                Assert.Equal(on ? toggle.OnPos : toggle.OffPos, toggle.Handle?.AnchoredPosition);
                Assert.Equal(on, toggle.Light?.Color.A > 0);
            });
    }
}
