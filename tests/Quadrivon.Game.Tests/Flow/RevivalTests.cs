/*
 * Tests the offer to revive a lost game in return for a video, and how the game ends when that
 * fails. The constructor plays a nearly finished saved game up to RoundEnd, so each test starts
 * there. Most tests then force the Revival state and steer the scripted advert network or the
 * clock. Results are read from the refusal count, which starts at 1, and from AssertGameEnds.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;
using Quadrivon.Session.Rules;

namespace Quadrivon.Game.Tests.Flow;

public sealed class RevivalTests : PlayTest
{
    private readonly ScriptedAdNetwork _adverts;

    public RevivalTests()
    {
        _adverts = new ScriptedAdNetwork(App.Machine.Native);
        Player.Returning(SavedGame.AboutToEnd(score: 4000), bestScore: 5000, root =>
        {
            root.GlobalGame.FinishedCount = 50;
            root.GlobalGame.RefuseRevivalCount = 1;
            root.BasicPlay.Revival.ConfigId = 1;
        });
        // One move takes the score from the saved 4000 to the 4001 that the tests expect, still
        // below the best score of 5000.
        Player.OpenGame().Play();
        Assert.Equal(EGameState.RoundEnd, Player.State);
    }

    private int Refusals => App.Game.PlayDataMgr.GetRefuseReviveCount();

    [Fact]
    public void Ordinary_play_makes_no_offer()
    {
        var bestOfAdverts = new ReviveAdInfo { IsRewardValid = true, RewardEcpm = 100 };
        Assert.False(Player.Controller.Handler.CanRevive(bestOfAdverts));

        App.Step(2);

        Assert.Equal(EGameState.Failure, Player.State);
    }

    [Fact]
    public void A_video_watched_to_its_end_brings_three_new_blocks()
    {
        var board = Player.Board;
        // Fixing the generator makes the three new blocks predictable.
        Player.Controller.Handler.SetGenerator(App.Game.BlockGenMgr.GetFixedBlockId(OneBrick));
        // Background work is held back so the test can see that the game waits in Revival after
        // the video, until RunHeld lets the work finish.
        App.Machine.Background.Hold = true;
        AcceptOffer();
        App.RunUntil(() => _adverts.Shown.Count > 0);
        Assert.Equal(("reward", "ending_revive_1_1"), (_adverts.Shown[0].Placement, _adverts.Shown[0].Position));

        // Twice the countdown passes while the video is on screen; it must not end the offer.
        App.Run(StateRevival.FullCountDownTime * 2);
        _adverts.WatchToEnd();
        App.Run(1);
        Assert.Equal(EGameState.Revival, Player.State);

        App.Machine.Background.RunHeld();
        Assert.True(Player.WaitForTurn());
        Assert.Equal(board, Player.Board);
        Assert.Equal([OneBrick, OneBrick, OneBrick], Player.Slots);
        Assert.Equal((4001, 2, 0), (Player.Score, Player.Controller.Handler.GetRoundNum(), Refusals));
        Assert.Equal("ending_revive_1_2", Player.Controller.GetRvAdPosId());
        Assert.Equal(1, App.Game.PlayDataMgr.InGame.Revival.ReviveInfos.Single().IsSuccess);
        Assert.Equal(1, Player.Play());
    }

    [Fact]
    public void An_offer_left_to_run_out_is_a_refusal()
    {
        Player.Controller.ChangeState(EGameState.Revival);
        // Escape must not close the offer: the dialog is still open 0.1 s before the countdown
        // ends, and the game has failed 0.1 s after it.
        App.PressKey(Key.Escape);
        App.Run(StateRevival.FullCountDownTime - 0.1f);
        Assert.True(Player.IsOpen(UIType.RevivalDialog));

        App.Run(0.2f);
        Assert.Equal(EGameState.Failure, Player.State);
        AssertGameEnds(refusals: 2);
    }

    [Fact]
    public void A_video_closed_early_ends_the_game()
    {
        AcceptOffer();
        App.RunUntil(() => _adverts.Shown.Count > 0);

        _adverts.Close();

        // Accepting clears the saved refusal, so the count is 0 here even though the video gave no
        // revival.
        AssertGameEnds(refusals: 0);
    }

    [Fact]
    public void Without_a_video_a_toast_shows_and_the_game_ends()
    {
        _adverts.Supply = AdSupply.Fails;

        AcceptOffer();

        Player.WaitFor(UIType.ToastDialog);
        AssertGameEnds(refusals: 0);
    }

    [Fact]
    public void A_network_that_never_answers_does_not_hold_the_player()
    {
        _adverts.Supply = AdSupply.Delays;
        AcceptOffer();

        Player.Click(UIType.PlayPage, SettingsButton);
        Player.Click(UIType.GameSettingDialog, "Dialog/Content/Bottom/HomeBtn");
        Player.WaitFor(UIType.HomePage);
        // The answer arrives when the player is already on the home page, where it must not raise
        // a toast.
        _adverts.AnswerLate(isReady: false);
        App.Run(0.1f);
        Assert.False(Player.IsOpen(UIType.ToastDialog));

        Player.OpenGame();
        AssertGameEnds(refusals: 0);
    }

    [Fact]
    public void Quitting_during_the_offer_is_a_refusal()
    {
        Player.Controller.ChangeState(EGameState.Revival);
        App.Run(1);

        App.Restart();
        Player.OpenGame();

        AssertGameEnds(refusals: 2);
    }

    private void AcceptOffer()
    {
        // The state is set directly because ordinary play from this position goes to Failure
        // without an offer.
        Player.Controller.ChangeState(EGameState.Revival);
        Player.Click(UIType.RevivalDialog, "Content/Main/Middle/Ropes/ButtonBoard/ReviveBtn");
    }

    private void AssertGameEnds(int refusals)
    {
        Player.WaitFor(UIType.ResultPage);
        Assert.False(Player.IsOpen(UIType.RevivalDialog));
        Assert.Equal(refusals, Refusals);
        // The whole event list is compared, so an ending that is reported twice fails too.
        Assert.Equal(["round_end fail", "game_end ending 4001"], GameEvents);
    }
}
