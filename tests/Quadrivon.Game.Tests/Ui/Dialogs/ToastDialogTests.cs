/*
 * Checks how long a toast stays, which text it shows and which input it lets through. Each test
 * opens it above the home page and reads the text through ToastText, which is null once no toast
 * is open.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class ToastDialogTests : DialogTest
{
    private const UIType Toast = UIType.ToastDialog;

    [Fact]
    public void A_second_toast_replaces_the_first_and_has_its_full_time()
    {
        Open(Toast, new ToastArgs("First"));
        App.Run(1);
        Pages.OpenPage(Toast, param: null, new ToastArgs("Second"));
        // This is 3.3 s after the first toast but 2.3 s after the second. The text must still
        // stand here and be gone at 2.5 s, so the time counts from the latest opening.
        App.Run(2.3f);
        Assert.Equal("Second", ToastText);

        App.Run(0.2f);
        Assert.Null(ToastText);
        Assert.Empty(NewEvents());
    }

    [Fact]
    public void Without_a_new_text_it_repeats_the_last_and_an_empty_one_shows_no_box()
    {
        Open(Toast, new ToastArgs(""));
        var box = Player.Find(Toast, "ToastItem/BG");
        Assert.False(box.ActiveSelf);

        Open(Toast, new ToastArgs("Again"));
        // The toast has to run out first, so that the opening without arguments finds only the
        // remembered text.
        App.Run(3);
        Open(Toast);
        Assert.Equal("Again", ToastText);
        Assert.True(box.ActiveSelf);
    }

    [Fact]
    public void It_swallows_the_back_key_but_lets_presses_through()
    {
        Open(Toast, new ToastArgs("Hello"));
        App.PressKey(Key.Escape);

        Assert.False(Player.IsOpen(UIType.QuitDialog));
        Assert.Equal("Hello", ToastText);
        Assert.False(App.CanPress(Player.Find(Toast, "ToastItem/Mascot/Body")));
        // The page below stays usable: its play button can be pressed while the toast shows.
        Assert.True(App.CanPress(Player.Find(UIType.HomePage, "Content/PlayBtnArea/Play")));
    }
}
