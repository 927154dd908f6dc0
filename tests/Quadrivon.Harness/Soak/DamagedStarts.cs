/*
 * Tests how start-up copes with spoilt data by gathering folders from random play, damaging a copy
 * for each start and playing on from it. The samples are all taken before the first start, and
 * each start then works on its own app. Failures never stop the series: they go into the report
 * with the start's number and the damage done. One seeded generator makes the choices here and in
 * the damage, so adding or moving a draw changes each later start.
 */
using Quadrivon.Game.App.Bundles.Manifests;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Support;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Harness.Soak;

/// <summary>Starts the app on data folders that real play left behind and a <see cref="Vandal"/> has been at.</summary>
public static class DamagedStarts
{
    private const int StartsPerSample = 10;
    private const int DropsToNextDeal = 3;
    private const int StartsPerEnding = 4;

    /// <summary>The error lines that tell of damaged data. Any other is a fault, and so is any exception.</summary>
    private static readonly string[] _damageReports =
    [
        "[StoreFile]", "[Preferences]", "decode error", "The saved game was dropped", "block config is null",
        "Cannot write events.jsonl",
    ];

    public static void Run(int starts, int seed, SoakReport report)
    {
        var random = new Random(seed);
        // The extra one keeps the list filled when there are fewer than ten starts. With 25 starts
        // there are 3 samples, taken in turn, so start 3 uses sample 0 again.
        var samples = Collect(1 + (starts / StartsPerSample), seed, report);
        for (var start = 0; start < starts; start++)
        {
            using var app = new TestApp(random.Next(), country: "DE");
            // The app is ended before its folder is replaced, and comes up again only in Start, on
            // the damaged files.
            app.Kill();
            var (data, time) = samples[start % samples.Count];
            data.WriteTo(app.Machine.DataFolder);
            app.Machine.Restart();
            AddRareFiles(random);
            var damage = new Vandal(app.Machine.DataFolder, random, report).Strike();
            // From 0 to 47 hours after the sample was taken, so the data is never from the future
            // but may be from an earlier day.
            app.Machine.Clock.Set(time.AddHours(random.Next(48)));
            Start(new Player(app), report, $"start {start}: {damage}", toTheEnd: start % StartsPerEnding == 0);
        }
    }

    private static List<(DataFolder Data, DateTimeOffset Time)> Collect(int samples, int seed, SoakReport report)
    {
        using var run = new LongRun(seed, report);
        // The list is filled before the run is disposed, and each time is read just after its
        // data.
        return [.. Enumerable.Range(0, samples).Select(_ => (run.SampleData(), run.App.Machine.Clock.GetUtcNow()))];
    }

    /// <summary>Files that start-up reads, but only a download, the support chat or an old version leaves.</summary>
    private static void AddRareFiles(Random random)
    {
        var folders = Machine.Current.Folders;
        var manifest = File.ReadAllBytes(Path.Combine(folders.Resources, Manifest.FileName));
        var oldCache = Path.Combine(folders.PersistentData, ABTestDefine.LocalCacheConfigName);
        Action[] additions =
        [
            () => new BundleFiles().KeepDownloadedManifest(manifest),
            () => File.WriteAllText(ParleyConst.DataSavePath, """{"LastUseDay":20500,"MsgCount":2}"""),
            () => File.WriteAllText(oldCache, """{"groupId":"3","data":{"name":"a"}}"""),
        ];
        // Each file has an even chance of its own, so a start may get none or all three.
        foreach (var add in additions.Where(_ => random.Next(2) == 0))
        {
            add();
        }
    }

    private static void Start(Player player, SoakReport report, string circumstances, bool toTheEnd)
    {
        // Made before the restart, so that it is there for errors logged during start-up.
        using var witness = new Witness(player, report);
        try
        {
            player.App.Restart();
            Play(player, toTheEnd);
            player.App.Quit();
        }
        catch (Exception error)
        {
            report.Add(report.FailedStarts, $"{error}", $"{witness.Scene}, {circumstances}");
        }

        foreach (var error in witness.TakeErrors())
        {
            // Only the known beginning is counted, so messages that differ in their details fall
            // together.
            if (DamageReportOf(error) is { } beginning)
            {
                report.DamageReports.Add(beginning);
            }
            else
            {
                report.Add(report.Errors, $"{error}", circumstances);
            }
        }
    }

    /// <summary>Goes on past the first drop, since only a deal or the end of a game reads some records.</summary>
    private static void Play(Player player, bool toTheEnd)
    {
        var patient = new PatientPlayer(player);
        patient.ReachTurn();
        if (patient.LookClosely() is { } fault)
        {
            throw new InvalidOperationException(fault);
        }

        patient.MakeScoringDrop();
        player.Play(DropsToNextDeal);
        // A lesson, or a game without a turn, skips the forced ending.
        if (toTheEnd && player.WaitForTurn() && player.State == EGameState.Idle)
        {
            player.Controller.DebugSetFailure();
            player.WaitFor(UIType.ResultPage);
            patient.ReachTurn();
            patient.MakeScoringDrop();
        }
    }

    /// <summary>
    /// An entry with a stack trace is a fault even if its message starts like a damage report.
    /// </summary>
    private static string? DamageReportOf(LogEntry error) => error.StackTrace.Length > 0
        ? null
        : _damageReports.FirstOrDefault(beginning => error.Message.StartsWith(beginning, StringComparison.Ordinal));
}
