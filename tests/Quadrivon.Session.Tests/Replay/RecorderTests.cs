/*
 * Checks what the replay recorder sends and whether it can be read back. The constructor makes a
 * recorder that writes to _events and starts a game with three known shapes; Attempt then plays a
 * move on the real game and reports it to the recorder. Events are compared as sent, or turned
 * into text by AsText and decoded. Tests that replace _recorder must do so before StartGame, which
 * reports to whichever recorder is current.
 */
using Quadrivon.Bots;
using Quadrivon.Core.Store;
using Quadrivon.Session.Replay;
using Quadrivon.Session.Replay.Actions;
using Quadrivon.Session.Replay.Encodings;
using Quadrivon.Session.Replay.Senders;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Tests.Replay;

public sealed class RecorderTests : SessionTest
{
    /// <summary>
    /// Outlives a restart, so one list shows the order of events from both apps.
    /// </summary>
    private readonly List<(string Name, Dictionary<string, object> Parameters)> _events = [];
    private PlayerReplaySystem _recorder;

    public RecorderTests()
    {
        _recorder = NewRecorder();
        StartGame();
    }

    [Fact]
    public void A_round_is_sent_with_every_attempt_and_its_times()
    {
        Attempt(think: 1.239f, drag: 0.5f, new BotMove(0, 3, 4));
        // Fails because the single brick already fills (3, 4). The refused try is folded into the
        // next successful move of the round, whose think time becomes 200 + 100 = 300.
        Attempt(think: 2, drag: 0.25f, new BotMove(2, 3, 4));
        Attempt(think: 1, drag: 0.75f, new BotMove(2, 0, 6));
        _recorder.OnRoundEnd();
        // The second call must send nothing, as the round has already gone out.
        _recorder.OnRoundEnd();

        var id = PlayData.InGame.GameId;
        // Times are whole hundredths of a second, cut rather than rounded: 1.239 becomes 123.
        // Tries within a move are parted by a bar, as are the moves in the other lists.
        Assert.Equal(
            [
                $"replay_start_game game_id={id} game_mode=Classic replay_system_version=1 group_id=12",
                "replay_round behavior_data_1=123,0,50,3,4 behavior_data_2=200,2,25,3,4|100,2,75,0,6 "
                + $"game_id={id} seq_id=1 blocks=101,119,105 block_index=0,2 block_position=3,4|0,6 "
                + "total_think_time=123,300 total_drag_time=50,100 experience_id=5 round_id=6 combo=0|0 score=1|4",
            ],
            _events.Select(sent => sent.Name + string.Concat(sent.Parameters.Select(p => $" {p.Key}={p.Value}"))));
        Assert.Equal(_events[1].Parameters, EncodeHelper.EncodeToDict(EncodeHelper.DecodeFromDict(AsText(1))));
    }

    [Fact]
    public void A_round_left_unsent_survives_a_restart_and_goes_out_before_the_next_game()
    {
        var oldId = PlayData.InGame.GameId;
        // Takes number 1 of the old game, so the unsent round goes out as 2. Numbering begins
        // again at 1 in the new game.
        _recorder.OnBoardChange(GameRet());
        Attempt(think: 1, drag: 1, new BotMove(0, 0, 0));
        // The round is still open here: OnRoundEnd is not called before the restart.
        Driver.Save();
        Restart();
        _recorder = NewRecorder();

        StartGame();
        _recorder.OnBoardChange(GameRet());

        var newId = PlayData.InGame.GameId;
        Assert.Equal(
            [
                ("replay_start_game", oldId, null),
                ("replay_board_change", oldId, 1),
                ("replay_round", oldId, 2),
                ("replay_start_game", newId, null),
                ("replay_board_change", newId, (object?)1),
            ],
            _events.Select(sent =>
                (sent.Name, (string?)sent.Parameters["game_id"], sent.Parameters.GetValueOrDefault("seq_id"))));
    }

    [Fact]
    public void Twenty_attempts_are_kept_and_too_long_a_text_is_sent_empty()
    {
        for (var i = 0; i < 25; i++)
        {
            // Off the board, so these 25 tries are refused and gather in front of the one move
            // that succeeds.
            Attempt(think: 1, drag: 1, new BotMove(0, -1, -1));
        }

        Attempt(think: 1, drag: 1, new BotMove(0, 0, 0));
        Assert.Equal(20, Assert.Single(StoreRoot.Inst.ReplaySystemData.FinishedMove).MoveDetail.Count);

        _recorder.OnGameEnd();
        Assert.Equal("", _events[1].Parameters["behavior_data_1"]);
        // The details are lost, but the total still covers all 26 tries at 100 each, not just the
        // 20 kept.
        Assert.Equivalent(
            new { TotalThinkTimeInDs = 2600, MoveDetail = new { Count = 0 } },
            Assert.Single(EncodeHelper.DecodeFromDict(AsText(1)).Moves));
    }

    [Fact]
    public void A_board_change_carries_each_of_the_64_cells()
    {
        for (var cell = 0; cell < 64; cell++)
        {
            var board = new bool[8, 8];
            // One brick at a time: cell 10 is column 2, row 1. A swap of columns and rows or a
            // shifted bit would bring it back elsewhere.
            board[cell % 8, cell / 8] = true;
            Game.SetBoard(board);

            _recorder.OnBoardChange(GameRet());

            var grid = EncodeHelper.Decode(AsText(^1)).Grid;
            var flag = Assert.Single(grid.Index(), flag => flag.Item).Index;
            Assert.Equal((cell % 8, cell / 8), PosUtils.IndexToPos(flag, PlayerReplayDefine.GridStride));
        }
    }

    /// <summary>
    /// 22 digits of three bits hold 66, two more than the 64 cells. The last digit therefore has
    /// one cell, in its high bit, and a full board ends in 4. Extra digits are dropped and missing
    /// ones read as empty, while a foreign character keeps its place as a 0.
    /// </summary>
    [Theory]
    [InlineData("7777777777777777777774", "7777777777777777777774")]
    [InlineData("777777777777777777777777", "7777777777777777777774")]
    [InlineData("4?1", "4010000000000000000000")]
    public void A_grid_is_22_octal_digits_and_anything_else_in_it_is_passed_over(string text, string again) =>
        Assert.Equal(again, EncodeHelper.EncodeGrid(EncodeHelper.DecodeGrid(text)));

    [Theory]
    [InlineData("block_position", null)]
    [InlineData("score", null)]
    [InlineData("combo", "")]
    public void A_round_that_lacks_a_list_for_its_moves_is_refused(string key, string? value)
    {
        Attempt(think: 1, drag: 1, new BotMove(0, 0, 0));
        _recorder.OnRoundEnd();
        // A new dictionary, so the recorded event itself is not altered.
        var parameters = AsText(1);
        parameters.Remove(key);
        if (value is not null)
        {
            parameters[key] = value;
        }

        Assert.Throws<FormatException>(() => EncodeHelper.DecodeFromDict(parameters));
    }

    [Fact]
    public void A_replay_file_keeps_the_rounds_of_its_own_game_only()
    {
        var file = new JsonDataSender("game.json");
        _recorder = new PlayerReplaySystem(file);
        StartGame();
        Attempt(think: 1, drag: 1, new BotMove(2, 4, 5));
        _recorder.OnRoundEnd();
        _recorder.OnBoardChange(GameRet());
        // Sent straight to the file under another game's id, which must not add a second round.
        file.Send(new RoundAction { GameId = "another" });

        var replay = ReplayJsonData.FromJson(file.Data.ToJson());

        var round = Assert.Single(replay.RoundActions);
        Assert.Equal([OneBrick, ThreeByThree, ThreeAcross], round.GenBlocks);
        Assert.Equivalent(new { SlotIndex = 2, X = 4, Y = 5, AfterScore = 3 }, Assert.Single(round.Moves));
        Assert.Equal(3, Assert.Single(replay.BoardChangeActions).Grid.Count(filled => filled));
    }

    private PlayerReplaySystem NewRecorder()
    {
        var recorder = new PlayerReplaySystem(new AnalyticDataSender((name, values) => _events.Add((name, values))));
        recorder.Init();
        return recorder;
    }

    private StartGameRet GameRet()
    {
        var game = new StartGameRet();
        Game.GetGameRet(game);
        return game;
    }

    private void StartGame()
    {
        Driver.StartNewGame();
        // The slots are set before the recorder is told, because GameRet reads them from the game.
        Game.SetSlots([OneBrick, ThreeByThree, ThreeAcross]);
        _recorder.OnGameStart(GameRet(), groupId: 12);
        _recorder.OnGenBlocks(GameRet().Slot.Slots, genExpId: 5, genRoundId: 6);
    }

    /// <summary>
    /// Time ticked before OnPlayerTryFill counts as thinking and time after it as dragging, so the
    /// order of these calls matters. The result of the drop decides which callback is told.
    /// </summary>
    private void Attempt(float think, float drag, BotMove move)
    {
        _recorder.Tick(think);
        _recorder.OnPlayerTryFill(move.Slot);
        _recorder.Tick(drag);
        var fill = Drop(move.Slot, move.X, move.Y);
        Action<FillRet> report = fill.IsFillSuccess ? _recorder.OnFillDone : _recorder.OnFillFailed;
        report(fill);
    }

    private Dictionary<string, string> AsText(Index sent) =>
        _events[sent].Parameters.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
}
