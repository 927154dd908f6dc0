/*
 * Checks that state belonging to an app is shared by its threads and dropped when
 * TestMachine.Restart begins the next app, both for AppLocal and for the log's level and
 * listeners.
 */
using Quadrivon.Fakes;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Platform.Tests;

public sealed class AppLocalTests : IDisposable
{
    private readonly TestMachine _machine = new();

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void Every_thread_of_an_app_shares_one_value_and_a_fresh_app_gets_another()
    {
        var made = 0;
        // The value is the number of factory calls so far: 1 for the 64 parallel reads, and 2
        // after the restart, which also discards the 40.
        var local = new AppLocal<int>(() => Interlocked.Increment(ref made));

        Parallel.For(0, 64, _ => Assert.Equal(1, local.Value));
        local.Value = 40;
        Assert.Equal(40, local.Value);

        _machine.Restart();
        Assert.Equal(2, local.Value);
    }

    [Fact]
    public void The_logs_filter_and_listeners_end_with_their_app()
    {
        List<string> heard = [];
        Log.MinimumLevel = LogLevel.Error;
        Log.Written += entry => heard.Add(entry.Message);
        Log.Warning("filtered");
        Log.Error("first app");

        _machine.Restart();
        Log.Info("second app");

        Assert.Equal(["first app"], heard);
        // The machine's own log spans both apps, and the Info entry in it shows that the Error
        // threshold ended with the first.
        Assert.Equal(["first app", "second app"], _machine.Log.Entries.Select(entry => entry.Message));
    }
}
