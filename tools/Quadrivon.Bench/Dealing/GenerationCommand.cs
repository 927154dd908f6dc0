/*
 * Times block generation in two ways and fails if the fast scoring disagrees with the plain one.
 * Run first surveys bot games for their shape pool and boards, then plays again with a
 * TimedBackground in place of the app's background work to time whole generations. TimeScoring
 * replays the collected boards through PlainScoring and through the runner, comparing what each
 * deals. Its null result becomes exit code 1, before any figures are printed.
 */
using System.CommandLine;
using System.Text.Json;
using Quadrivon.Bots.Dealing;
using Quadrivon.Fakes;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Runners.Scoring;
using Quadrivon.Oracle;
using Quadrivon.Session.Dealing;

namespace Quadrivon.Bench.Dealing;

/// <summary>How long the player waits for new blocks.</summary>
internal static class GenerationCommand
{
    private const int Repeats = 3;
    private const int Games = 300;
    private const int ScoredBoards = 400;
    private const string Weights = "1,0.5,0.3,1,2,-0.3,0.1,0.02,31";

    public static Command Create()
    {
        var command = new Command("generation", "The speed of the scoring pass and of a whole generation.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var survey = DealingSurvey.Play(Games);
        var times = TimeGenerations();
        var generations = new Spread(times);
        // The pattern fails only on null, so past this block both times are set.
        if (TimeScoring(survey) is not var (plainMs, bitsMs))
        {
            Console.Error.WriteLine("The scoring pass and its plain-grid version disagree.");
            return 1;
        }

        Console.WriteLine($"""
            Three-slot scoring pass over {survey.Pool.Blocks.Count} shapes, on {ScoredBoards} boards of the bot's games
              plain grids  {plainMs:F3} ms
              bits         {bitsMs:F3} ms
            {times.Count} whole generations in the bot's games, warm
              median {generations.Median:F3}  p99 {generations.At(0.99):F3}  max {generations.Max:F3} ms
            """);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            speedup = Math.Round(plainMs / bitsMs, 1),
            p99_ms = Math.Round(generations.At(0.99), 3),
            max_ms = Math.Round(generations.Max, 3),
        }));
        return 0;
    }

    private static List<double> TimeGenerations()
    {
        // One instance serves all the games, so their times gather in a single list.
        var background = new TimedBackground();
        DealingSurvey.Play(Games, adjust: app =>
        {
            // Between runs of the app, so that no generation pays for collecting the survey's own records.
            GC.Collect();
            return app with { Background = background };
        });
        return background.Milliseconds;
    }

    // The mean time of a pass on grids and on bits; nothing if they ever deal differently.
    private static (double PlainMs, double BitsMs)? TimeScoring(DealingSurvey survey)
    {
        using var machine = new TestMachine();
        // All three slots get the same weights, joined by '|' as the split below expects.
        var rule = new AlgorithmRule(LogicId: 101, Parameter: $"{Weights}|{Weights}|{Weights}");
        var slots = Array.ConvertAll(rule.Parameter.Split('|'), BatchWeightSet.FromFormatString);
        var (runner, param) = (RunnerFactory.Create(rule), new RunnerParam(new GenRandom(), survey.Pool, 0));
        var shapes = survey.Pool.Blocks.Values;
        var (plainMs, bitsMs) = (0.0, 0.0);
        foreach (var round in survey.Rounds.Take(ScoredBoards))
        {
            var grid = new bool[Bits.Side, Bits.Side];
            round.Board.CopyTo(grid);
            // The runner must see the same board that was just copied to the grid, or the
            // comparison means nothing.
            param.Reset(round.Board);
            // A fresh array for each board keeps ids of the previous deal out of the comparison.
            var (expected, dealt) = (new List<int>(), new int[slots.Length]);

            plainMs += BestTime(() => expected = PlainScoring.Deal(rule.LogicId, slots, shapes, grid));
            bitsMs += BestTime(() => runner.Generate(param, dealt));
            // Only the ids before the first one that is not positive count as dealt: 12, 7, 0 is
            // compared as 12, 7.
            if (!dealt.TakeWhile(id => id > 0).SequenceEqual(expected))
            {
                return null;
            }
        }

        return (plainMs / ScoredBoards, bitsMs / ScoredBoards);
    }

    /// <summary>
    /// The fastest of three runs is kept, which drops the cost of first-time compilation and of
    /// interruptions by other processes.
    /// </summary>
    private static double BestTime(Action work)
    {
        var timer = new TimedBackground();
        for (var run = 0; run < Repeats; run++)
        {
            timer.Run(work);
        }

        return timer.Milliseconds.Min();
    }
}
