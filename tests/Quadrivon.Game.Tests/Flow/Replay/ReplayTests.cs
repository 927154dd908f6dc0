/*
 * Plays recorded games back in the real app and compares the board and score with those of the
 * recording. Launch writes the replay file and restarts the app with it, Open also waits until
 * playback runs, and PlayToEnd lets it finish and reads the page. The sources are a bot's
 * recording, the events of a game played in the app, and small hand-made rounds whose times and
 * cells can be worked out. Playback is steered through the ReplayPlayer instance and the control
 * bar.
 */
using System.Numerics;
using System.Text.Json;
using Quadrivon.Core.Store.Replay;
using Quadrivon.Engine.Text;
using Quadrivon.Game.Flow.Replay;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;
using Quadrivon.Session.Replay.Actions;

namespace Quadrivon.Game.Tests.Flow.Replay;

public sealed class ReplayTests
{
    private const string Bar = "Replay/Controls/Bar";
    private const int Seed = 3;

    /// <summary>
    /// Looked up at each use, so it follows the app opened last; it may be used only once a replay
    /// is open.
    /// </summary>
    private static ReplayPlayer Replay => ReplayPlayer.Instance!;

    [Fact]
    public void A_bots_game_plays_back_move_for_move_and_again_from_the_start()
    {
        var recording = Recording.OfBot(Seed);
        using var app = Open(new TestApp(), recording.Json);
        var game = app.Find("Replay").RequireComponent<ReplayGameController>().Handler;

        foreach (var (move, expected) in recording.AfterMove.Index())
        {
            // Entry 0 is compared once one block has been placed, entry 1 after two, and so on.
            app.RunUntil(() => Replay.PlacedCount > move);
            Assert.Equal(expected, Recording.Describe(game));
        }

        Assert.Equal(recording.AfterMove[^1], PlayToEnd(app));
        // At the end of the replay the toggle starts it again from the first move.
        app.Click($"{Bar}/Toggle");
        app.RunUntil(() => Replay.PlacedCount == 2);
        Assert.Equal(recording.AfterMove[1], Recording.Describe(game));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_controls_jump_to_a_moves_board_and_playing_on_leaves_the_snapshots_as_they_were()
    {
        var (json, afterMove) = Recording.OfBot(Seed);
        using var app = Open(new TestApp(), json);
        var snapshot = Replay.AllMoveFrame()[3].Data;
        // Text taken before any jump, to show later that playing on from a snapshot did not write
        // into it.
        var before = JsonSerializer.Serialize(snapshot);

        app.Step(9);
        Replay.JumpTo(3);
        app.Run(2);
        // JumpTo(3) shows the board after three moves, which is entry 2, and two seconds later it
        // still stands there.
        Assert.Equal((afterMove[2], 2), (OnScreen(app), Replay.CurrentMoveFrameIndex()));

        Replay.JumpToTime(Replay.AllMoveFrame()[1].StartTime);
        // Jumping to a time inside a move shows that move as already made.
        Assert.Equal(afterMove[1], OnScreen(app));
        Replay.JumpToTime(Replay.AllMoveFrame()[2].StartTime);
        app.Click($"{Bar}/Forward");
        Assert.Equal(afterMove[3], OnScreen(app));
        app.Click($"{Bar}/Toggle");
        app.RunUntil(() => Replay.PlacedCount == 8);
        app.Click($"{Bar}/Back");
        // Eight blocks are down, so one step back leaves seven, which is entry 6.
        Assert.Equal(afterMove[6], OnScreen(app));
        Assert.Equal(before, JsonSerializer.Serialize(snapshot));

        var slider = app.Find($"{Bar}/Moves").WorldBounds;
        // The slider covers all the moves, so this point lies four before the end. With 40 moves
        // it is at 0.9, which gives move 36, the fifth entry from the end.
        app.Drag(app.PointOf(slider.Center), app.PointOf(slider.At(new Vector2(1 - (4f / afterMove.Count), 0.5f))));
        Assert.Equal(afterMove[^5], OnScreen(app));
        Assert.Equal($"Move {afterMove.Count - 4} of {afterMove.Count}", Text(app, "Replay/Controls/Move"));

        Replay.Play();
        Assert.Equal(afterMove[^1], PlayToEnd(app));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_first_game_that_was_left_during_a_combo_plays_back_from_its_events_and_changes_no_saved_data()
    {
        using var app = new TestApp();
        var player = new Player(app).PlayTutorial();
        // Plays on until a combo is running, so that the restart below interrupts it.
        while (player.Controller.Handler.GetComboCount() == 0)
        {
            player.Play();
        }

        app.Restart();
        player.OpenGame();
        do
        {
            // Stops only with all slots used and at least 400 points, so the last round is
            // complete and the wait below lets it be reported.
            player.Play();
        }
        while (player.Score < 400 || player.Slots.Exists(shape => shape > 0));

        player.WaitForTurn();
        var end = Recording.Describe(player.Controller.Handler);
        app.Quit();
        // Read after quitting, when the game's last save is on disk, and compared again after the
        // replay has been paused and quit.
        var saved = SavedData(app);

        Open(app, Recording.Export(app.Machine.Native.SentEvents()));
        Assert.Equal(end, PlayToEnd(app));

        // One correction for the tutorial's points and one for the broken combo; all else follows by the rules.
        var timeline = new ReplayTimeline();
        timeline.Load(DataHelper.ReadDataFromJson(FileOf(app)));
        Assert.Equal(2, timeline.Frames.Count(frame => frame.IsCorrection));
        app.Pause();
        app.Quit();
        Assert.Equal(saved, SavedData(app));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_move_takes_its_recorded_time_unless_it_is_paused_or_was_thought_over_for_long()
    {
        var round = Round(1, Move(0, 0, 0, think: 250), Move(1, 1, 0, think: 1270));
        using var app = Open(new TestApp(), new ReplayJsonData { RoundActions = [round] }.ToJson());
        var block = app.Find("Replay/PlayPage").RequireComponent<GameView>().GetDraggable(0).Node;
        // Think and drag times count in units of 10 ms: (250 + 40) * 10 = 2900, and (1270 + 40) *
        // 10 = 13,100 more makes 16,000.
        Assert.Equal((2900, 16_000), (Replay.AllMoveFrame()[0].EndTime, Replay.FullTime));

        // At 2.4 seconds the first move is still being thought over, until 2.5. At 2.7 its drag is
        // under way, and the pause holds the block there, unplaced.
        app.Run(2.4f);
        Assert.Equal(Vector2.Zero, block.AnchoredPosition);
        app.Run(0.3f);
        Replay.SetPause(true);
        app.Run(5);
        Assert.True(block.AnchoredPosition.Y > 100 && Replay.PlacedCount == 0);

        Replay.Play();
        app.Run(0.5f);
        Assert.Equal((1, "思考过久，加速 13 秒"), (Replay.PlacedCount, Text(app, "Replay/Controls/Toast/Text")));
        // Only about 3.2 seconds have been played, so the rest of this time was skipped from the
        // long thought. What remains fits into the 1.5 seconds allowed below.
        Assert.InRange(Replay.CurrentTime, 14_900, 15_300);
        app.RunUntil(() => Replay.IsStop, withinSeconds: 1.5f);
    }

    [Fact]
    public void A_board_change_reaches_the_last_cell_and_the_moves_after_it_are_played_on_it()
    {
        var change = new BoardChangeAction { SeqId = 1 };
        // The grid is flat, with index y * 8 + x. This fills the last row except x 0, and index 55
        // is (7, 6). The brick dropped at (0, 7) completes the row, which clears for 1 + 10 = 11
        // points and leaves only (7, 6).
        Array.Fill(change.Grid, true, 57, 7);
        change.Grid[55] = true;
        var data = new ReplayJsonData { RoundActions = [Round(2, Move(0, 0, 7))], BoardChangeActions = [change] };
        using var app = Open(new TestApp(), data.ToJson());

        var left = new bool[8, 8];
        left[7, 6] = true;
        Assert.Equal(Recording.Describe(left, 11), PlayToEnd(app));
    }

    [Theory]
    [InlineData(null, "there is no such file")]
    [InlineData("{", "it is not a recorded game")]
    [InlineData("{}", "it holds no moves")]
    [InlineData("[7]", "an event is not an object")]
    [InlineData("""[{"event_name": "round_end"}]""", "an event has no \"event_param\"")]
    [InlineData("""{"RoundActions": [null]}""", "an action is missing")]
    [InlineData("""{"RoundActions": [{"GenBlocks": [101], "Moves": [null]}]}""", "a move is missing")]
    [InlineData("""{"RoundActions": [{"GenBlocks": [7777], "Moves": [{}]}]}""", "slot 0, which offers none")]
    [InlineData("""{"RoundActions": [{"GenBlocks": [101], "Moves": [{"SlotIndex": 9}]}]}""", "slot 9")]
    [InlineData("""{"RoundActions": [{"GenBlocks": [101], "Moves": [{"X": 8}]}]}""", "move 1 does not fit at (8, 0)")]
    public void A_file_that_cannot_be_played_ends_the_app_with_its_name_and_the_reason(string? json, string reason)
    {
        // Launch is used because Open would wait for a playback that does not begin.
        using var app = Launch(new TestApp(), json);
        app.Run(1);

        // The reason must be a single line that names the file and ends with a full stop.
        Assert.Matches(@"^The replay file .*game\.json cannot be played: [^\n]*\.$", app.Machine.Shell.AbortReason);
        Assert.Contains(reason, app.Machine.Shell.AbortReason);
        Assert.Empty(app.Errors);
    }

    private static RoundAction Round(int seqId, params List<MoveData> moves) =>
        new() { SeqId = seqId, GenBlocks = [101, 101, 101], Moves = moves };

    private static MoveData Move(int slot, int x, int y, int think = 0) =>
        new() { SlotIndex = slot, X = x, Y = y, TotalThinkTimeInDs = think, TotalDragTimeInDs = 40 };

    private static string FileOf(TestApp app) => Path.Combine(app.Machine.DataFolder, "game.json");

    /// <summary>
    /// A null text writes nothing but still passes the path, which gives the case of a missing
    /// file. Otherwise the file is written before the restart that reads it.
    /// </summary>
    private static TestApp Launch(TestApp app, string? json)
    {
        var file = FileOf(app);
        if (json is not null)
        {
            File.WriteAllText(file, json);
        }

        return app.Restart(file);
    }

    private static TestApp Open(TestApp app, string json)
    {
        Launch(app, json).RunUntil(() => ReplayPlayer.Instance is { IsStop: false });
        return app;
    }

    private static string PlayToEnd(TestApp app)
    {
        app.RunUntil(() => Replay.IsStop, withinSeconds: 600);
        app.Run(3);
        return OnScreen(app);
    }

    /// <summary>The bricks and the score as the page shows them, whatever the game behind it holds.</summary>
    private static string OnScreen(TestApp app)
    {
        var chess = app.Find("Replay/PlayPage/Content/Board").RequireComponent<BoardChess>();
        var board = new bool[8, 8];
        foreach (var brick in chess.Node.GetComponentsInChildren<NormalBrickView>())
        {
            // Cells come from where the bricks stand on the page, so a brick drawn in the wrong
            // place shows up as a different board.
            var (x, y) = chess.GetRowColWithWorldPos(brick.Node.WorldPosition);
            board[x, y] = true;
        }

        var score = Text(app, "Replay/PlayPage/Content/Top/Main/Score");
        return Recording.Describe(board, int.Parse(score, provider: null));
    }

    private static string Text(TestApp app, string path) => app.Find(path).RequireComponent<Label>().Text;

    /// <summary>Everything in the data folder but the replay itself and the journal of events.</summary>
    private static string[] SavedData(TestApp app) =>
    [
        .. Directory.EnumerateFiles(app.Machine.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("game.json" or "events.jsonl"))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{path}: {File.ReadAllText(path)}"),
    ];
}
