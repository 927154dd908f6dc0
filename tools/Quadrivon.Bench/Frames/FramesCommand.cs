using System.CommandLine;
using System.Text.Json;
using Quadrivon.Bench.Dealing;
using Quadrivon.Game.Ui;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using SkiaSharp;

namespace Quadrivon.Bench.Frames;

/// <summary>
/// The cost of a frame of the real app, stepped and drawn without a graphics card, while a bot plays a game by
/// pointer. The bare loop runs between its moves, so that both meet the same load on the machine.
/// </summary>
internal static class FramesCommand
{
    private const int WarmUpMoves = 30;
    private const int BareFramesPerMove = 8;
    private const int MovesBetweenRests = 10;

    // Low enough for the game to pass it, and so to show the record's banner.
    private const int BestScore = 500;

    // In seconds: a brisk player's look at the board and at the hint, a drop's longest feedback, and a rest.
    private const float ThinkTime = 0.5f;
    private const float AimTime = 0.2f;
    private const float FeedbackTime = 3;
    private const float RestTime = 0.5f;

    private static readonly SKSizeI _size = new(540, 960);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Which game to play.", DefaultValueFactory = _ => 1 };
        var command = new Command("frames", "Time and bytes allocated for a frame, over a bot's game.") { seed };
        command.SetAction(arguments => Run(arguments.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        Play(seed + 1, WarmUpMoves);
        var game = Play(seed, int.MaxValue);

        Console.WriteLine($"{game.Moves} moves for {game.Score} points, {_size.Width} x {_size.Height}, in ms");
        Console.WriteLine($"game       {game.Frames}");
        Console.WriteLine($"bare loop  {game.Floor}");
        Array.ForEach(game.Errors, Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            median_ms = Math.Round(game.Frames.Median, 2),
            floor_ms = Math.Round(game.Floor.Median, 2),
            floor_ratio = Math.Round(game.Frames.Median / game.Floor.Median, 2),
            p99_ms = Math.Round(game.Frames.At(0.99), 2),
            idle_bytes_per_frame = Math.Round(game.IdleBytes, 1),
            drag_bytes_per_frame = Math.Round(game.DragBytes, 1),
        }));
        return game.Errors.Length == 0 ? 0 : 1;
    }

    private static Report Play(int seed, int mostMoves)
    {
        using var app = new TestApp(seed);
        var player = new Player(app).Returning(bestScore: BestScore).OpenGame();
        using var floor = new BareLoop(_size);
        using var meter = new FrameMeter(app, _size);
        List<double> idleBytes = [], dragBytes = [];
        while (dragBytes.Count < mostMoves && player.WaitForTurn())
        {
            if (dragBytes.Count % MovesBetweenRests == 0)
            {
                idleBytes.Add(Rest(app, meter));
            }

            app.Run(ThinkTime);
            dragBytes.Add(Move(player, meter));
            floor.Run(BareFramesPerMove);
        }

        var score = player.Score;
        if (dragBytes.Count < mostMoves)
        {
            player.WaitFor(UIType.ResultPage);
        }

        var frames = new Spread(meter.Frames.Select(frame => frame.Milliseconds));
        return new Report(
            dragBytes.Count,
            score,
            frames,
            new Spread(floor.Milliseconds),
            idleBytes.Average(),
            dragBytes.Average(),
            [.. app.Errors]);
    }

    /// <returns>The bytes of a frame at rest. The wait is left out of the times, which it would flatter.</returns>
    private static double Rest(TestApp app, FrameMeter meter)
    {
        var played = meter.Frames.Count;
        app.Run(FeedbackTime);
        var bytes = meter.BytesPerFrame(() => app.Run(RestTime));
        meter.Frames.RemoveRange(played, meter.Frames.Count - played);
        return bytes;
    }

    /// <returns>The bytes of a frame between the pick-up and the drop.</returns>
    private static double Move(Player player, FrameMeter meter)
    {
        var move = player.ChooseMove();
        player.PickUp(move.Slot);
        var bytes = meter.BytesPerFrame(() =>
        {
            player.CarryTo(move.X, move.Y);
            player.App.Run(AimTime);
        });
        player.App.Release();
        return bytes;
    }

    private sealed record Report(
        int Moves, int Score, Spread Frames, Spread Floor, double IdleBytes, double DragBytes, string[] Errors);
}
