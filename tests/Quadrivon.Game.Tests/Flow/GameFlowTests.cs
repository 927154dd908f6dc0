/*
 * Covers the life of a game on the play page: starting, resuming, leaving, losing, giving up and
 * beginning again. Most tests prepare a save with Returning, open it, act by pointer or key, and
 * then compare the board, the score, the stored totals and the reported events. Restarting the app
 * within a test shows what was really saved, because the player then opens the game from the data
 * folder. One test calls the restart decision directly, without playing.
 */
using Quadrivon.Core.Store.Play;
using Quadrivon.Engine.Input;
using Quadrivon.Game.Flow;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;
using static Quadrivon.Session.GameDataDefine;

namespace Quadrivon.Game.Tests.Flow;

public sealed class GameFlowTests : PlayTest
{
    /// <summary>
    /// With force, a restart follows whatever the status, but only a game in play is also ended.
    /// Without force nothing is ended, and a restart follows only when no game is running or the
    /// last one is over.
    /// </summary>
    [Theory]
    [InlineData(true, GameStatusPlaying, true, true)]
    [InlineData(true, GameStatusNotRun, false, true)]
    [InlineData(true, GameStatusGameOver, false, true)]
    [InlineData(true, GameStatusWaitRevive, false, true)]
    [InlineData(false, GameStatusPlaying, false, false)]
    [InlineData(false, GameStatusWaitRevive, false, false)]
    [InlineData(false, GameStatusNotRun, false, true)]
    [InlineData(false, GameStatusGameOver, false, true)]
    public void The_saved_status_decides_between_resuming_and_restarting(
        bool force, int status, bool endsGame, bool restarts)
    {
        GameController.CheckIfNeedRestart(new BasicPlayStore { GameStatus = status }, force, out var end, out var anew);

        Assert.Equal((endsGame, restarts), (end, anew));
    }

    [Fact]
    public void A_bots_game_ends_on_the_result_page_from_which_another_begins()
    {
        Player.Returning().OpenGame().PlayToResult();

        // Score and round number are read before the next game begins, since that game resets
        // them. The totals object is kept and read again later, when it must show the new counts.
        var score = Player.Score;
        var rounds = Player.Controller.Handler.GetRoundNum();
        var totals = App.Game.PlayDataMgr.Global;
        Assert.True(rounds > 1);
        Assert.Equal((1, 1, score), (NewGames, totals.FinishedCount, totals.BestScore));

        Player.Click(UIType.ResultPage, PlayAgainButton);
        Player.WaitForTurn();

        Assert.Equal((0, 0), (BrickCount, Player.Score));
        Assert.Equal((2, 1), (NewGames, totals.FinishedCount));
        Assert.Equal(
            [
                "new_game_start home_scr",
                .. Enumerable.Repeat("round_end next", rounds - 1),
                "round_end fail",
                $"game_end ending {score}",
                "new_game_start ending_scr",
            ],
            GameEvents);
        // Play returns the number of moves made, so this shows that the new game really accepts
        // moves.
        Assert.Equal(4, Player.Play(4));
        Assert.False(Player.IsOpen(UIType.ResultPage));
    }

    /// <summary>
    /// The back key leaves only the game, quitting restarts the app, and the power cut kills it
    /// after a pause. The board must survive all three, but the power cut is not counted as an
    /// interruption.
    /// </summary>
    [Theory]
    [InlineData("quitting", 1)]
    [InlineData("a pause and a power cut", 0)]
    [InlineData("the back key", 1)]
    public void A_game_goes_on_where_it_was_left_by(string way, int interruptions)
    {
        Player.Returning().OpenGame().Play(10);
        var (board, slots, score) = (Player.Board, Player.Slots, Player.Score);

        if (way == "the back key")
        {
            App.PressKey(Key.Escape);
            Assert.Null(Player.State);
        }
        else
        {
            if (way != "quitting")
            {
                // The pause comes before the kill because a killed app gets no further chance to
                // save.
                App.Pause();
                App.Kill();
            }

            App.Restart();
        }

        Player.OpenGame();
        Assert.Equal(board, Player.Board);
        Assert.Equal(slots, Player.Slots);
        Assert.Equal(score, Player.Score);
        Assert.Equal(interruptions, App.Game.PlayDataMgr.InGame.InterruptTimes);
        // Resuming must not count as beginning another game.
        Assert.Equal(1, NewGames);
        Assert.Equal(3, Player.Play(3));
    }

    [Fact]
    public void The_back_key_waits_for_a_drag_to_end()
    {
        Player.Returning().OpenGame().PickUp(0);
        Player.CarryTo(0, 0);

        App.PressKey(Key.Escape);
        // With a block in hand the key is ignored and the game stays open; it works once the block
        // has been dropped.
        Assert.Equal(EGameState.Idle, Player.State);

        App.Release();
        Assert.Equal(Empty, Player.Slots[0]);
        App.PressKey(Key.Escape);
        Assert.True(Player.IsOpen(UIType.HomePage));
    }

    [Fact]
    public void A_pause_during_a_drag_returns_the_block_and_frees_the_back_key()
    {
        Player.Returning().OpenGame().PickUp(0);
        Player.CarryTo(0, 0);

        App.Pause();
        App.Resume();
        // The pause has already taken the block out of the player's hand, so this release must not
        // place it.
        App.Release();
        App.Run(0.2f);

        Assert.Equal(0, BrickCount);
        // The default position is the block's resting place in its slot.
        Assert.Equal(default, Player.Slot(0).Draggable.Node.AnchoredPosition);
        App.PressKey(Key.Escape);
        Assert.True(Player.IsOpen(UIType.HomePage));
    }

    /// <summary>
    /// Three across at (0, 0) would cover the brick in the third column, and at (6, 3) it would
    /// reach past the last column, 7. At (5, 3) it just fits, giving 1 + 3 bricks and 7 + 3 points.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 3)]
    public void A_drop_that_does_not_fit_changes_nothing(int x, int y)
    {
        Player.Returning(SavedGame.Of(["..#"], [ThreeAcross, OneBrick, Empty], score: 7)).OpenGame();

        Player.Drop(0, x, y);
        Assert.Equal((1, 7, ThreeAcross), (BrickCount, Player.Score, Player.Slots[0]));

        Player.Drop(0, 5, 3);
        Assert.Equal((4, 10), (BrickCount, Player.Score));
    }

    [Fact]
    public void A_round_waits_for_its_blocks_and_can_be_left_meanwhile()
    {
        Player.Returning(SavedGame.Of([], [OneBrick, Empty, Empty])).OpenGame();
        // Background work is now held back until RunHeld, so the next blocks cannot arrive and the
        // round stays at its start.
        App.Machine.Background.Hold = true;

        Player.Drop(0, 0, 0);
        Assert.Equal(
            [EGameState.RoundEnd, EGameState.RoundEnd, EGameState.RoundStart, EGameState.RoundStart], StatesOver(4));
        App.Run(1);
        Assert.Equal([Empty, Empty, Empty], Player.Slots);

        App.PressKey(Key.Escape);
        Assert.True(Player.IsOpen(UIType.HomePage));

        // The abandoned generation is still running, so these blocks come at random.
        Player.OpenGame();
        var slots = Player.Slots;
        App.Machine.Background.RunHeld();
        App.Run(0.1f);
        Assert.DoesNotContain(Empty, slots);
        // The late result of the abandoned generation must not replace the blocks dealt on
        // reopening.
        Assert.Equal(slots, Player.Slots);
        Assert.Equal(["round_end next"], GameEvents);
    }

    [Theory]
    [InlineData(GameStatusPlaying, new[] { "round_end fail", "game_end ending 50" })]
    [InlineData(GameStatusWaitRevive, new[] { "game_end ending 50" })]
    public void A_saved_game_without_a_move_ends_as_it_is_resumed(int status, string[] events)
    {
        var game = SavedGame.AboutToEnd(score: 50);
        // With its block gone the game has no move left, so opening it must lead straight to the
        // result. A save in play still reports its failed round, while one waiting for a revive
        // reports only the end.
        game.Slots[0].ShapeId = Empty;
        game.GameStatus = status;

        Player.Returning(game).OpenGame().WaitFor(UIType.ResultPage);

        Assert.Equal(events, GameEvents);
    }

    [Fact]
    public void A_lost_game_cannot_be_left_before_its_result_and_is_not_resumed()
    {
        Player.Returning(SavedGame.AboutToEnd(score: 50)).OpenGame().Play();
        App.RunUntil(() => Player.State == EGameState.Failure);

        App.PressKey(Key.Escape);
        App.Tap(App.PointOf(Player.Find(UIType.PlayPage, SettingsButton)));
        Assert.Equal(EGameState.Failure, Player.State);
        Assert.False(Player.IsOpen(UIType.GameSettingDialog));

        // The app is restarted before the result page has opened. The loss must already be saved,
        // so opening starts from zero and one finished game is counted.
        App.Restart();
        Assert.Equal(0, Player.OpenGame().Score);
        Assert.Equal(1, App.Game.PlayDataMgr.GetFinishCount());
    }

    /// <summary>
    /// The three across goes first and takes 98 to 101, past the best of 100. The single bricks
    /// raise the score to 103, yet the record is not reported again.
    /// </summary>
    [Fact]
    public void A_record_is_reported_once_and_a_game_given_up_counts_as_finished()
    {
        var game = SavedGame.Of([], [OneBrick, ThreeAcross, OneBrick], score: 98);
        Player.Returning(game, bestScore: 100).OpenGame().Play(3);
        Player.WaitForTurn();

        Player.Click(UIType.PlayPage, SettingsButton);
        Player.Click(UIType.GameSettingDialog, "Dialog/Content/Bottom/RestartBtn");
        // It is already the old game's turn, so waiting for a turn alone would return at once. The
        // score of zero shows that the new game has replaced it.
        App.RunUntil(() => Player.Score == 0);
        Player.WaitForTurn();

        Assert.Equal(
            ["record_break 101", "round_end next", "round_end fail", "game_end restart 103", "new_game_start main_scr"],
            GameEvents);
        var totals = App.Game.PlayDataMgr.Global;
        Assert.Equal((1, 103f), (totals.FinishedCount, totals.FinishedRate.Single()));
        // Single also proves that resuming the saved game sent no start event.
        var started = App.Machine.Native.SentEvents().Single(sent => sent.Name == "new_game_start");
        Assert.NotEqual(SavedGame.Id, started["game_id"]);
        Assert.Equal($"{totals.GroupPick.Keys.Single()}_{totals.Group.Keys.Single()}", started["group_id"]);
    }

    /// <summary>
    /// Reads the state before each step, so the first entry is the state at the moment of the call.
    /// </summary>
    private List<EGameState?> StatesOver(int frames)
    {
        List<EGameState?> states = [];
        for (; frames > 0; frames--)
        {
            states.Add(Player.State);
            App.Step();
        }

        return states;
    }
}
