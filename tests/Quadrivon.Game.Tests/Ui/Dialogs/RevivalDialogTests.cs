/*
 * Checks the offer to revive: its countdown, and the video advert with the callbacks that report
 * on it. Offer opens the dialog with three callbacks that write to _heard, so the order of that
 * list is the order of the calls. Watch goes on from there to press the button and see the dialog
 * closed, while the scripted advert network decides whether a video comes, fails or is refused
 * late.
 */
using Quadrivon.Engine.Audio;
using Quadrivon.Engine.Input;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Dialogs;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class RevivalDialogTests : DialogTest
{
    private const UIType Revival = UIType.RevivalDialog;
    private const string Position = "ending_revive_1_1";

    private readonly List<string> _heard = [];
    private readonly ScriptedAdNetwork _adverts;

    public RevivalDialogTests()
    {
        _adverts = new ScriptedAdNetwork(App.Machine.Native);
        Player.OpenGame();
        App.Run(3);
        // Throws away the events of the start, so that a later reading holds only what the dialog
        // has caused.
        NewEvents();
    }

    private RevivalDialog View => Pages.GetPage<RevivalDialogLogic>(Revival)!.UI;

    /// <summary>
    /// The digits are siblings of N0Go, and exactly one of them may be active.
    /// </summary>
    private string Digit => Assert.Single(View.N0Go.Parent!.Children, digit => digit.ActiveSelf).Name;

    private bool IsSounding => App.Game.Node.GetComponentsInChildren<AudioSource>().Any(source => source.IsPlaying);

    [Fact]
    public void It_counts_down_a_digit_a_second_while_the_ring_fills_and_waits_to_be_closed()
    {
        Offer();
        // The extra 0.1 s keeps each reading clear of the moment when the digit changes. At second
        // 2, 2.1 s have passed: the digit is N3, the ring is 2.1 / 5.5 = 0.38 full and the effect
        // stands at about 222 degrees.
        App.Run(0.1f);
        for (var second = 0; second <= 5; second++)
        {
            Assert.Equal($"N{5 - second}", Digit);
            Assert.Equal(second > 0, IsSounding);
            Assert.Equal((second + 0.1f) / 5.5f, View.ProcessImg.FillAmount, 0.01f);
            Assert.Equal(360 * (1 - View.ProcessImg.FillAmount), View.ProgressEffectTrans.Rotation, 0.1f);
            App.Run(1);
        }

        // By now 6.1 s have passed, more than the 5.5 s of the countdown, yet neither its end nor
        // the back key closes the dialog.
        App.PressKey(Key.Escape);
        App.Run(1);
        Assert.True(Player.IsOpen(Revival));
        Assert.Empty(_heard);
        Assert.Empty(NewEvents());
    }

    [Fact]
    public void Opened_without_an_offer_it_stands_at_its_beginning()
    {
        Offer();
        App.Run(3);
        // Opened again without arguments in mid-countdown, it must go back to N5 and an empty ring
        // and stay there, not count on.
        Open(Revival);
        App.Run(2);

        Assert.Equal(("N5", 0), (Digit, View.ProcessImg.FillAmount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Watching_shows_one_video_whose_end_is_heard_after_the_dialog_has_gone(bool toItsEnd)
    {
        Watch();
        var shown = Assert.Single(_adverts.Shown);
        Assert.Equal(("reward", Position), (shown.Placement, shown.Position));
        (toItsEnd ? (Action)_adverts.WatchToEnd : _adverts.Close)();
        App.Run(1);

        Assert.Equal(["watch", "valid True", $"finish {toItsEnd}"], _heard);
    }

    [Fact]
    public void Without_a_video_both_callbacks_hear_of_it()
    {
        _adverts.Supply = AdSupply.Fails;
        Watch();

        Assert.Equal(["watch", "valid False", "finish False"], _heard);
    }

    [Fact]
    public void A_refusal_that_comes_after_the_closing_reaches_only_the_finish_callback()
    {
        _adverts.Supply = AdSupply.Delays;
        Watch();
        // Watch has already seen the dialog closed, so this answer finds only the finish callback
        // still to be told.
        _adverts.AnswerLate(isReady: false);
        App.Step(2);

        Assert.Equal(["watch", "finish False"], _heard);
    }

    private void Offer() => Pages.OpenPage(Revival, param: null, RevivalArgs.Create(
        () => _heard.Add("watch"),
        isValid => _heard.Add($"valid {isValid}"),
        isWatched => _heard.Add($"finish {isWatched}"),
        Position,
        countDownTime: 5.5f));

    private void Watch()
    {
        Offer();
        App.Run(1);
        // Two clicks must count as one: the callers expect a single "watch", and a single video
        // where there is one.
        DoubleClick(View.ReviveBtnGo);
        App.Run(0.5f);
        Assert.False(Player.IsOpen(Revival));
    }
}
