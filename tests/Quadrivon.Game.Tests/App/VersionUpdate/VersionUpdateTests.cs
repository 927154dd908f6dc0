/*
 * Checks how a manifest served by the fake host, or kept from an earlier run, decides the
 * manager's update state. Tests set up the app and host, call Start for a manager, then run the
 * app's time forward and read the state. Start restarts one shared installed app, so the copy of
 * the manifest in its data folder carries over from one manager to the next.
 */
using Quadrivon.Core.Store;
using Quadrivon.Game.App.VersionUpdate;
using Quadrivon.Game.Tests.App.Bundles;
using static Quadrivon.Fakes.LoopbackServer;

namespace Quadrivon.Game.Tests.App.VersionUpdate;

public sealed class VersionUpdateTests : IDisposable
{
    private const string Address = "/project/VersionUpdate/release/Android/1.0.0/VersionUpdateManifest.json";

    private readonly InstalledApp _app = new();

    private string KeptCopyPath => Path.Combine(_app.Machine.DataFolder, "VersionUpdate", "VersionUpdateManifest.json");

    /// <summary>
    /// An error the app logs fails a test here, even if its own assertions passed.
    /// </summary>
    public void Dispose()
    {
        Assert.Empty(_app.Machine.Log.Errors);
        _app.Dispose();
    }

    /// <summary>
    /// The manifest forces below 2.3.0 and tips below 2.4. So 2.3.0 is only tipped and 2.3 is
    /// forced, since it ranks below 2.3.0. The forced list matches exact text: "2.3" does not catch
    /// 2.3.0, while "2.10" is caught although it ranks above 2.4.
    /// </summary>
    [Theory]
    [InlineData("2.4", "null", VersionUpdateState.None)]
    [InlineData("2.3.0", "null", VersionUpdateState.Tip)]
    [InlineData("2.3.0", """["2.3"]""", VersionUpdateState.Tip)]
    [InlineData("2.3.0", """["2.3.0"]""", VersionUpdateState.Force)]
    [InlineData("2.10", """["2.10"]""", VersionUpdateState.Force)]
    [InlineData("2.3", "[]", VersionUpdateState.Force)]
    public void The_hosts_manifest_decides_after_the_delay(string version, string forced, VersionUpdateState state)
    {
        _app.Version = version;
        _app.Host.Serve(Address, ManifestReply(forced));
        var manager = Start();
        _app.Run(39.5f);
        // No request has gone out after 39.5 seconds; one more second must cover both the request
        // and its reply.
        Assert.Equal(0, _app.RequestsMade);

        _app.Run(1);

        Assert.Equal(state, manager.State);
        Assert.Equal(state != VersionUpdateState.None, manager.CanShowDialog());
        // Once the dialog has been shown, a tip stays quiet but a forced update may show it again.
        StoreRoot.Inst.VersionUpdate.HasShowDialog = true;
        Assert.Equal(state == VersionUpdateState.Force, manager.CanShowDialog());
    }

    [Theory]
    [InlineData("<html>Sign in to this network</html>", 200)]
    [InlineData("", 200)]
    [InlineData("{}", 200)]
    [InlineData("""{"MinForceVersion":"soon","MinTipVersion":"0.1"}""", 200)]
    [InlineData("""{"MinForceVersion":"0.1","MinTipVersion":"0.1"}""", 500)]
    public void A_bad_reply_leaves_the_kept_manifest_in_force_even_offline(string body, int status)
    {
        _app.Host.Serve(Address, ManifestReply());
        Start();
        _app.Run(41);
        _app.Host.Serve(Address, new Reply(body, status));

        var manager = Start();
        VersionUpdateState? answer = null;
        manager.StartRoutine(manager.RequestForConfig(state => answer = state));
        _app.RunUntil(() => answer is not null);

        // The callback reports None for the failed request, while the manager's own state still
        // comes from the kept manifest.
        Assert.Equal(VersionUpdateState.None, answer);
        Assert.True(manager.IsForceUpdate());
        _app.IsOnline = false;
        manager = Start();
        _app.Run(41);
        Assert.Equal((VersionUpdateState.Force, 0), (manager.State, _app.RequestsMade));
    }

    [Fact]
    public void A_host_that_does_not_answer_in_time_is_given_up_and_changes_nothing()
    {
        _app.Host.Serve(Address, ManifestReply());
        Start();
        _app.Run(41);
        var kept = File.ReadAllText(KeptCopyPath);
        _app.Host.Serve(Address, Reply.Never);

        var manager = Start();
        VersionUpdateState? answer = null;
        manager.StartRoutine(manager.RequestForConfig(state => answer = state));
        _app.RunUntil(() => _app.RequestsMade == 2);
        // The clock moves only once the request is out, so the five seconds count against the wait
        // for its reply.
        _app.Machine.Clock.Advance(TimeSpan.FromSeconds(5));
        _app.RunUntil(() => answer is not null);

        Assert.Equal((VersionUpdateState.None, VersionUpdateState.Force), (answer, manager.State));
        Assert.Equal(kept, File.ReadAllText(KeptCopyPath));
    }

    /// <summary>
    /// The argument is pasted in as raw JSON, so "null" becomes a JSON null and a list needs its
    /// own brackets and quotes.
    /// </summary>
    private static Reply ManifestReply(string forced = "null") =>
        new($$"""{"MinForceVersion":"2.3.0","ForceVersions":{{forced}},"MinTipVersion":"2.4"}""");

    private VersionUpdateManager Start() => VersionUpdateManager.Create(_app.Restart(), isDebug: false);
}
