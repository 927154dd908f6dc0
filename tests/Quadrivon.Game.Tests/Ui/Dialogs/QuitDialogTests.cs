/*
 * Checks the ways out of the quit dialog, which the back key opens on the home page: dismissing it
 * stays in the game, and confirming it saves and minimises.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Game.Ui;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class QuitDialogTests : DialogTest
{
    private const UIType Quit = UIType.QuitDialog;

    [Theory]
    [InlineData(Cross, "btn_click quitgame_dlg close_btn")]
    [InlineData(Background, "btn_click quitgame_dlg close_btn")]
    [InlineData(Escape)]
    public void Dismissing_it_stays_in_the_game(string way, params string[] events)
    {
        Ask();
        // The back key also opens this dialog, so its second press must not bring it back.
        Twice(Quit, way);

        Assert.False(Player.IsOpen(Quit) || App.IsMinimised);
        Assert.Equal(events, NewEvents());
    }

    [Fact]
    public void Yes_vanishes_at_once_saves_and_minimises()
    {
        Ask();
        App.Game.SoundMgr.SetSoundEnable(false);
        Click(Quit, "ComfirmBtn");

        // No time has passed since the click, so a fade would still show the dialog here.
        Assert.False(Player.IsOpen(Quit));
        Assert.True(App.IsMinimised);
        Assert.False(App.Machine.Shell.QuitRequested);
        Assert.Equal(["btn_click quitgame_dlg yes_btn"], NewEvents());

        // The sound setting must have been saved by the time the app was minimised.
        App.Kill();
        Assert.False(App.Restart().RunUntilInitialized().Game.SoundMgr.SoundEnable);
    }

    [Fact]
    public void After_a_return_the_home_page_is_there_and_the_dialog_fades_again()
    {
        Ask();
        DoubleClick(Find(Quit, "ComfirmBtn"));
        App.Resume(TimeSpan.FromMinutes(1));
        Assert.Equal(["btn_click quitgame_dlg yes_btn"], NewEvents());

        Ask();
        Click(Quit, Cross);
        // Still open right after the click, because the cross fades it out; the instant close by
        // Yes must not carry over.
        Assert.True(Player.IsOpen(Quit));
    }

    private void Ask()
    {
        App.PressKey(Key.Escape);
        App.Run(0.4f);
        // Also uses up the opening event, so later checks see just what follows.
        Assert.Equal(["dlg_show home_scr quitgame_dlg click"], NewEvents());
    }
}
