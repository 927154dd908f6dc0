/*
 * Drives the rating dialog in a running test app: it clicks stars, then one of the buttons under
 * them, and checks which button shows, what is logged, whether the rating is stored and whether
 * the dialog has gone. Five stars lead to a store review, fewer to a support chat that may still
 * have to start. OpenAndRate brings the dialog to the point where a star counts, and StartChat
 * plays the chat service's answer, so a test picks whether that comes before, during or after the
 * wait.
 */
using Quadrivon.Core.Store;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Widgets.Choices;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Dialogs;

public sealed class RateUsDialogTests : DialogTest
{
    private const UIType RateUs = UIType.RateUsDialog;
    private const string Feedback = "Bottom/BtnFeedback";

    private static bool IsRated => StoreRoot.Inst.Popup.RateUsData.IsRated;

    /// <summary>
    /// Assert.Single fails unless exactly one child of Bottom is active, so each reading also
    /// checks that the buttons exclude one another.
    /// </summary>
    private string ButtonShown => Assert.Single(Find(RateUs, "Bottom").Children, button => button.ActiveSelf).Name;

    [Fact]
    public void The_stars_choose_the_button_once_they_have_all_arrived()
    {
        Open(RateUs);
        // This click comes before the stars have arrived, so it must change nothing; after another
        // 0.5 s a click counts.
        Rate(1);
        Assert.Equal("BtnGrey", ButtonShown);

        App.Run(0.5f);
        Rate(5);
        Assert.Equal("BtnGreat", ButtonShown);
        Rate(4);
        Assert.Equal("BtnFeedback", ButtonShown);

        Twice(RateUs, Cross);
        Assert.False(Player.IsOpen(RateUs) || IsRated);
        Assert.Equal(["btn_click rateus_dlg close_btn"], NewEvents());
        Open(RateUs);
        Assert.Equal("BtnGrey", ButtonShown);
    }

    [Fact]
    public void A_star_is_heard_and_rates_once_however_often_the_dialog_opens()
    {
        // The second opening matters: a listener added afresh on each opening would put the 3 into
        // the list twice.
        Open(RateUs);
        Twice(RateUs, Cross);
        Open(RateUs);
        App.Run(0.5f);
        List<int> rated = [];
        Find(RateUs, "Middle/RateStar").RequireComponent<RateStar>().Init(rated.Add);
        List<SoundIndex> heard = [];
        App.Game.SoundMgr.SoundStarted += heard.Add;

        Rate(3);

        Assert.Equal([3], rated);
        Assert.Equal([SoundIndex.Click], heard);
    }

    [Fact]
    public void Five_stars_ask_the_store_for_one_review()
    {
        OpenAndRate(5);
        Twice(RateUs, "Bottom/BtnGreat");

        Assert.Single(
            App.Machine.Native.CallsOn(ServiceClasses.Utilities),
            call => call.StartsWith("showRateActivity", StringComparison.Ordinal));
        Assert.Equal(["btn_click rateus_dlg rateus_btn"], NewEvents());
        Assert.True(IsRated);
        Assert.False(Player.IsOpen(RateUs));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Fewer_open_the_chat_now_or_when_it_has_started(bool isStarted)
    {
        OpenAndRate(2);
        if (isStarted)
        {
            StartChat();
        }

        Twice(RateUs, Feedback);
        if (!isStarted)
        {
            // During the wait a new star must not bring back another button in place of the
            // loading one.
            Rate(5);
            Assert.Equal("BtnLoading", ButtonShown);
            Assert.NotEqual(0, Find(RateUs, "Bottom/BtnLoading/ParleyLoading").Rotation);
            StartChat();
        }

        // Outlasts the five-second limit, so a timeout left running after the chat has opened
        // would show its toast.
        App.Run(5);
        Assert.Equal(["C001"], ChatsShown);
        Assert.Equal(["btn_click rateus_dlg feedback_btn"], NewEvents());
        Assert.True(IsRated);
        Assert.False(Player.IsOpen(RateUs));
        Assert.Null(ToastText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_silent_chat_or_no_network_ends_in_a_toast_after_five_seconds(bool isOnline)
    {
        App.Machine.Network.IsNetworkReachable = isOnline;
        OpenAndRate(3);
        // Each case lacks one thing: online the chat never starts, offline it has started but
        // cannot be reached.
        if (!isOnline)
        {
            StartChat();
        }

        Click(RateUs, Feedback);
        // 4.9 s is still inside the limit, and 4.9 + 0.4 = 5.3 s is past it.
        App.Run(4.9f);
        Assert.Null(ToastText);
        App.Run(0.4f);
        Assert.Equal(NoConnection, ToastText);
        Assert.False(Player.IsOpen(RateUs));

        // A start that comes after the timeout must not open the chat any more.
        StartChat();
        Assert.Empty(ChatsShown);
    }

    [Fact]
    public void Closing_during_the_wait_forgets_the_chat()
    {
        OpenAndRate(3);
        Click(RateUs, Feedback);
        Click(RateUs, Cross);
        StartChat();
        App.Run(6);

        Assert.Empty(ChatsShown);
        Assert.Null(ToastText);
    }

    private void Rate(int stars) => Click(RateUs, $"Middle/RateStar/Star{stars}");

    private void OpenAndRate(int stars)
    {
        Open(RateUs);
        App.Run(0.5f);
        Rate(stars);
    }

    private void StartChat()
    {
        App.Game.ParleyMgr.InitSDK();
        Chat.CompleteInit(success: true);
        // Two frames let the game take in the answer before the test goes on.
        App.Step(2);
    }
}
