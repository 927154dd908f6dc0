/*
 * Measures what a preview and a drop cost while a bot plays whole games through a GameDriver. Play
 * makes a pair of meters, and for each move measures the preview and then the drop of the same
 * block at the same place. Run plays once to warm up, then again for the figures that it prints.
 */
using System.CommandLine;
using System.Text.Json;
using Quadrivon.Board.Results;
using Quadrivon.Bots;
using Quadrivon.Core.Pools;
using Quadrivon.Fakes;
using Quadrivon.Session;
using Quadrivon.Session.Results;

namespace Quadrivon.Bench.Rules;

/// <summary>The cost of a preview and of a drop, measured over the bot's games.</summary>
internal static class RulesCommand
{
    private const int WarmUpGames = 100;
    /// <summary>
    /// Bounds a game that the bot might otherwise keep going: moves in round 200 still count, and
    /// round 201 ends it.
    /// </summary>
    private const int MaxRounds = 200;

    public static Command Create()
    {
        var games = new Option<int>("--games") { Description = "Games to measure.", DefaultValueFactory = _ => 200 };
        var command = new Command("rules", "Time and bytes allocated for a preview and for a drop.") { games };
        command.SetAction(arguments => Run(Math.Max(1, arguments.GetValue(games))));
        return command;
    }

    private static void Run(int games)
    {
        using var machine = new TestMachine();
        var driver = new GameDriver(machine);
        // The returned meters are dropped, so that first-time compilation stays out of the
        // results.
        Play(driver, WarmUpGames);
        var (previews, drops) = Play(driver, games);

        Console.WriteLine($"preview  {previews}");
        Console.WriteLine($"drop     {drops}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            preview_us = previews.Microseconds,
            preview_bytes = previews.Bytes,
            drop_us = drops.Microseconds,
            drop_bytes = drops.Bytes,
        }));
    }

    private static (Meter Previews, Meter Drops) Play(GameDriver driver, int games)
    {
        var (previews, drops) = (new Meter(), new Meter());
        var game = driver.Handler;
        for (var played = 0; played < games; played++)
        {
            driver.StartNewGame();
            // Advance comes first, so the bot chooses from the board and slots as they stand after
            // it. The game also ends when the bot finds no move.
            while (driver.Advance()
                && game.GetRoundNum() <= MaxRounds
                && CasualBot.Choose(game.GetBoardState(), driver.Slots) is { } move)
            {
                // The preview must come before the drop, which fills the very cells it tests.
                previews.Measure(() => Preview(game, move));
                drops.Measure(() => Drop(game, move));
            }

            driver.EndGame();
        }

        return (previews, drops);
    }

    /// <summary>Always of a block that fits, which is the dearer case.</summary>
    private static void Preview(GameHandler game, BotMove move)
    {
        // Getting and returning the pooled result is part of the measured call, so its cost shows.
        var preview = ObjectPool<TestFillRet>.Get();
        game.TestFillToBoard(move.Slot, move.X, move.Y, preview);
        ObjectPool<TestFillRet>.Release(preview);
    }

    private static void Drop(GameHandler game, BotMove move)
    {
        var fill = ObjectPool<FillRet>.Get();
        game.FillToBoard(move.Slot, move.X, move.Y, fill);
        ObjectPool<FillRet>.Release(fill);
    }
}
