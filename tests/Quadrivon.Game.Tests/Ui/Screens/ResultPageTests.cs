/*
 * Covers the result page from the counting of the score to the ways out of it, and what may come
 * between: a review request or an advert. Open shows the page directly with chosen figures, while
 * FinishGame reaches it by playing a nearly lost game to its end, which also updates the count of
 * finished games. Timing matters throughout: the buttons come only after the score has been
 * counted up, and a review or an advert follows later still.
 */
using Quadrivon.Core.Store;
using Quadrivon.Engine.Input;
using Quadrivon.Game.Tests.App.Haptics;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class ResultPageTests() : ScreenTest(UIType.ResultPage)
{
    private const string HomeButton = "Content/Bottom/Button/HomeBtn";
    /// <summary>
    /// Paths are looked up by name, so this spelling must match the node's.
    /// </summary>
    private const string NormalScore = "Content/Middle/NromalContent/Score/NormalScore";
    private const string NormalBest = "Content/Middle/NromalContent/Best/NormalBest";
    private const string RecordScore = "Content/Middle/BreakRecordContent/Score/BreakRecordScore";
    private const string ReviewEvent = "dlg_show ending_scr rateus_dlg auto";

    /// <summary>
    /// The visible parts are compared in order, so the test relies on these two lists being joined
    /// in the same order.
    /// </summary>
    private static readonly string[] _normalParts = ["NormalBg", NormalScore, NormalBest];

    private static readonly string[] _recordParts =
        ["BreakRecordBg", RecordScore, "Content/Top/Flag", "Content/Middle/ResultContentBestScore"];

    private bool HasAskedForAdvert => App.Machine.Native.CallsOn(ServiceClasses.Adverts)
        .Any(call => call.Contains("'classic_game_end'", StringComparison.Ordinal));

    /// <summary>
    /// The count takes a second per 1000 points, but at least one and at most two: 1500 points take
    /// 1.5 seconds, and both 0 and 1000 take 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1000, false, 1)]
    [InlineData(1500, true, 1.5f)]
    [InlineData(int.MaxValue, false, 2)]
    public void The_score_is_counted_up_with_ticks_before_the_buttons_come(int score, bool isRecord, float seconds)
    {
        var vibrator = new ScriptedVibrator(App.Machine.Native);
        Player.Returning().StartUp();
        // The page is first shown with the opposite kind of result and other figures, so that
        // anything left over from it would show up below.
        Open(new ResultArgs(77, 77, !isRecord, 1));
        App.Run(0.5f);
        vibrator.Played.Clear();

        Open(new ResultArgs(score, 4820, isRecord, 2));

        var label = isRecord ? RecordScore : NormalScore;
        Assert.Equal(isRecord ? _recordParts : _normalParts, _normalParts.Concat(_recordParts).Where(Shows));
        // The best score is read from its label even for a record, when that label is hidden.
        Assert.Equal(("0", "4820"), (TextOf(label), TextOf(NormalBest)));
        // The buttons must still be missing 0.05 seconds before the end of the count and be there
        // 0.1 seconds after it.
        App.Run(seconds - 0.05f);
        Assert.False(Shows(HomeButton) || Shows(PlayAgainButton));
        App.Run(0.15f);
        Assert.True(Shows(HomeButton) && Shows(PlayAgainButton));
        Assert.Equal($"{score}", TextOf(label));
        // About 15 ticks come each second; a count of 1.5 seconds allows 21 to 25.
        Assert.InRange(vibrator.Played.Count, seconds * 14, seconds * 17);
    }

    [Fact]
    public void The_back_key_waits_for_the_buttons_and_then_leads_home_once()
    {
        FinishGame();
        PressBack();
        Assert.Equal([UIType.PlayPage, UIType.ResultPage], OpenPages);

        App.Run(2);
        ForgetCalls();
        // The second press follows without a pause and must not lead beyond the home page or
        // report the change twice.
        App.PressKey(Key.Escape);
        PressBack();

        Assert.Equal([UIType.HomePage], OpenPages);
        Assert.Equal(["scr_show ending_scr home_scr"], UiEvents);
    }

    [Fact]
    public void A_double_click_on_home_goes_home_and_stays_there()
    {
        FinishGame();
        Assert.Equal("scr_show main_scr ending_scr", UiEvents[^1]);
        ForgetCalls();

        // The second tap falls on the home page, in the place where the button was, and must press
        // nothing there.
        DoubleClick(HomeButton);

        Assert.Equal([UIType.HomePage], OpenPages);
        Assert.Equal(["btn_click ending_scr home_btn", "scr_show ending_scr home_scr"], UiEvents);
    }

    [Fact]
    public void A_hasty_double_click_on_play_again_starts_one_game_and_no_advert_breaks_into_it()
    {
        // After 20 earlier games and with the review settled, an advert is due, as the last case
        // of the next test shows. The player has to be quicker than it.
        FinishGame(finishedBefore: 20, isRated: true);
        App.RunUntil(() => Shows(PlayAgainButton));
        App.Run(0.3f);
        ForgetCalls();

        DoubleClick(PlayAgainButton);

        Assert.Equal([UIType.PlayPage], OpenPages);
        Assert.Equal(["btn_click ending_scr nextplay_btn", "scr_show ending_scr main_scr"], UiEvents);
        Assert.Equal(["new_game_start ending_scr"], GameEvents);
        // The second tap lands on the new board and must not place a brick.
        Assert.Equal(0, BrickCount);
        Assert.False(HasAskedForAdvert);
    }

    // Adverts begin after the first day's sixth game.
    [Theory]
    [InlineData(1, true, false, false, false)]
    [InlineData(2, true, false, true, false)]
    [InlineData(20, true, false, true, false)]
    [InlineData(20, false, false, false, true)]
    [InlineData(20, true, true, false, true)]
    public void From_the_third_game_on_a_review_is_asked_for_once_and_in_place_of_the_advert(
        int finishedBefore, bool isOnline, bool isRated, bool review, bool advert)
    {
        // The network is set before the game ends, because the result page decides between review
        // and advert without further input.
        App.Machine.Network.IsNetworkReachable = isOnline;
        FinishGame(finishedBefore, isRated);
        ForgetCalls();

        App.Run(3);

        Assert.Equal(review ? [ReviewEvent] : [], UiEvents);
        Assert.Equal(review, App.Machine.Native.Calls.Any(call => call.Member == "showRateActivity"));
        // Showing the request is enough to mark the game as rated, whatever the player does with
        // it, and so it is not made again.
        Assert.Equal(review || isRated, StoreRoot.Inst.Popup.RateUsData.IsRated);
        Assert.Equal(advert, HasAskedForAdvert);
    }

    /// <summary>
    /// Each question also stores its number: 5 and the first 7 differ from what was stored before,
    /// the second 7 does not.
    /// </summary>
    [Fact]
    public void The_tracking_policy_remembers_the_last_range_it_was_asked_about()
    {
        var policy = App.RunUntilInitialized().Game.PopupMgr.AttPopup;

        Assert.Equal([false, false, true], new[] { 5, 7, 7 }.Select(policy.IsSameShowRangeId).ToArray());
    }

    private void Open(ResultArgs result) => App.Game.UIMgr.OpenPage(UIType.ResultPage, null, result);

    /// <summary>
    /// Plays a saved game to the result page. finishedBefore leaves out the game played here, so 2
    /// makes it the third.
    /// </summary>
    private void FinishGame(int finishedBefore = 0, bool isRated = false) => Player
        .Returning(SavedGame.AboutToEnd(score: 300), bestScore: 900, root =>
        {
            root.GlobalGame.FinishedCount = finishedBefore;
            root.Popup.RateUsData.IsRated = isRated;
        })
        .OpenGame()
        .PlayToResult();
}
