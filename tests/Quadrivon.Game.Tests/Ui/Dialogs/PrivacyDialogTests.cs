/*
 * Checks that a player in a country that asks for consent cannot get past the privacy dialog
 * without accepting it. The test builds its own app, because the shared dialog base goes straight
 * to the home page.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Game.Services;
using Quadrivon.Game.Ui;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class PrivacyDialogTests
{
    private const UIType Privacy = UIType.PrivacyPolicy;

    [Fact]
    public void Start_up_waits_for_acceptance_which_is_the_only_way_out_and_is_asked_for_once()
    {
        using var app = new TestApp(country: "DE");
        var player = new Player(app).Returning();
        // Stops at initialisation, since the game does not start before the dialog is answered.
        app.RunUntilInitialized();

        player.Click(Privacy, "Dialog/Content/Middle/TermOfService/TermOfServiceBtn");
        player.Click(Privacy, "Dialog/Content/Middle/PrivacyPolicy/PrivacyPolicyBtn");
        app.PressKey(Key.Escape);
        app.Tap(new Vector2(30, 30));
        app.Run(2);
        Assert.Equal([WebPages.TermsOfService, WebPages.PrivacyPolicy], app.Machine.Shell.OpenedUrls);
        Assert.True(player.IsOpen(Privacy));
        Assert.False(app.HasStartedGame);

        player.Click(Privacy, "Dialog/Content/Button/ComfirmBtn");
        // A second tap in the same place must not be reported again; the list below has one
        // yes_btn.
        app.Tap(app.Finger);
        app.RunUntil(() => app.HasStartedGame && !player.IsOpen(Privacy));
        // Nobody presses anything after the restart, so the game starts only if the acceptance was
        // kept.
        app.Restart().RunUntil(() => app.HasStartedGame);

        Assert.Equal(
            [
                "dlg_show source='home_scr' dlg_name='terms_policy_dlg' timing='auto'",
                "btn_click source='terms_policy_dlg' btn_name='yes_btn'",
            ],
            app.Machine.Native.SentEvents()
                .Where(sent => sent.Name is "dlg_show" or "btn_click")
                .Select(sent => $"{sent}"));
        // There is no base class here to check for logged errors.
        Assert.Empty(app.Errors);
    }
}
