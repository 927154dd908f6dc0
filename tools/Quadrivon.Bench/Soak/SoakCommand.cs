/*
 * Runs the whole app under random play while watching the heap, then starts it on damaged data.
 * Each stage fills its own SoakReport, which is printed with its findings as soon as the stage
 * ends. The last line of JSON joins both, and the same figures decide the exit code. Play must
 * come first within its stage, since the printed counts are read from the report that it fills.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Quadrivon.Harness.Soak;

namespace Quadrivon.Bench.Soak;

/// <summary>Hours of rough play in a few minutes, then starts on damaged data. A seed repeats its findings.</summary>
internal static class SoakCommand
{
    private const double Megabyte = 1 << 20;
    private const double MostGrowthMb = 5;
    private const int Readings = 20;
    /// <summary>
    /// An index into the readings: the second one is the baseline, as the first still includes what
    /// the app loads while starting.
    /// </summary>
    private const int WarmReading = 1;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames to run.", DefaultValueFactory = _ => 1000000 };
        var starts = new Option<int>("--starts") { Description = "Damaged starts.", DefaultValueFactory = _ => 1000 };
        var seed = new Option<int>("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Random play of the whole app, then starts on damaged data folders.")
        {
            frames, starts, seed,
        };
        command.SetAction(given => Run(given.GetValue(frames), given.GetValue(starts), given.GetValue(seed)));
        return command;
    }

    private static int Run(int frames, int starts, int seed)
    {
        // Kept apart so that errors in play and on damaged starts can be printed separately; only
        // the result adds them up.
        var (play, damaged) = (new SoakReport(), new SoakReport());
        var watch = Stopwatch.StartNew();
        var growth = Play(frames, seed, play);
        PrintPlay(play, watch.Elapsed);

        watch.Restart();
        DamagedStarts.Run(starts, seed, damaged);
        PrintStarts(damaged, starts, watch.Elapsed);

        // The names here are the JSON keys, and the exit code's pattern below reads them too.
        var result = new
        {
            frames = play.Frames,
            errors = play.Errors.Total + damaged.Errors.Total,
            stuck = play.Stuck.Total,
            heap_growth_mb = Math.Round(growth, 2),
            starts,
            failed_starts = damaged.FailedStarts.Total,
        };
        Console.WriteLine(JsonSerializer.Serialize(result));
        // Heap growth is judged after rounding to two places, so 5.004 still passes as 5.
        return result is { errors: 0, stuck: 0, heap_growth_mb: <= MostGrowthMb, failed_starts: 0 } ? 0 : 1;
    }

    /// <summary>A restart frees whatever the app has leaked, so the first half of the frames goes without.</summary>
    /// <returns>How many megabytes the heap ever stood above its size when warm.</returns>
    private static double Play(int frames, int seed, SoakReport report)
    {
        using var run = new LongRun(seed, report);
        var heap = new double[Readings];
        for (var i = 0; i < Readings; i++)
        {
            // Aims at a running total and takes off the frames already reported, so rounding never
            // adds up. With 1000000 frames, the targets are 50000, 100000 and so on. The cast to
            // long keeps the product from overflowing for large counts.
            run.Run(((long)frames * (i + 1) / Readings) - report.Frames, withRestarts: i >= Readings / 2);
            // A full collection first, so that garbage awaiting collection does not pass for a
            // leak.
            heap[i] = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
        }

        Console.WriteLine($"""
            Heap in MB, warm from reading {WarmReading + 1}; the process ends at {Environment.WorkingSet / Megabyte:F0}
              in one life    {List(heap[..(Readings / 2)])}
              with restarts  {List(heap[(Readings / 2)..])}

            """);
        // The baseline is among the values compared, so the result is never negative. Readings of
        // 30, 40, 43 and 41 give 3: the highest counts, not the last.
        return heap[WarmReading..].Max() - heap[WarmReading];

        static string List(double[] sizes) => string.Join(' ', sizes.Select(size => $"{size:F1}"));
    }

    private static void PrintPlay(SoakReport report, TimeSpan took)
    {
        Console.WriteLine($"""
            {report.Frames} frames in {took.TotalSeconds:F0} s
              acts     {report.Acts}
              screens  {report.Screens}
              states   {report.States}
              games    {report.States["GameStart"]} begun, {report.States["Failure"]} played to their end
              checks   {report.ChecksPassed} times the noise stopped and an ordinary player made a scoring drop

            """);
        PrintFindings(report);
    }

    private static void PrintStarts(SoakReport report, int starts, TimeSpan took)
    {
        Console.WriteLine($"""
            {starts} damaged starts in {took.TotalSeconds:F0} s
              damage   {report.Damage}
              files    {report.DamagedFiles}
              reports  {report.DamageReports}

            """);
        PrintFindings(report);
    }

    /// <summary>
    /// Shared by both stages. It prints the report's examples, while the totals go into the JSON.
    /// </summary>
    private static void PrintFindings(SoakReport report)
    {
        foreach (var example in report.Examples)
        {
            Console.WriteLine($"FOUND {example}\n");
        }
    }
}
