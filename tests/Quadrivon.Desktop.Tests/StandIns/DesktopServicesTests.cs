/*
 * Runs the whole app on a test machine and checks what its services answer, log and write to the
 * data folder. Every test starts from an app that has finished initialising, with ForbiddenNetwork
 * in place of the HTTP client. The services are largely reached through static classes, so they
 * speak for the app started last; the tests that restart it or create a second one rely on this.
 */
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.DeviceId;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Game.Services.Push;
using Quadrivon.Harness;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Desktop.Tests.StandIns;

/// <summary>The real app on the desktop's stand-ins, with the shipped settings.</summary>
public sealed class DesktopServicesTests : IDisposable
{
    private readonly TestApp _app =
        new TestApp(adjust: machine => machine with { Http = new ForbiddenNetwork() }).RunUntilInitialized();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_service_answers_without_an_error_an_advert_or_a_prompt()
    {
        var answers = new List<object>();
        _app.Run(11);

        _app.Game.AdMgr.ShowRewardAd("reward", "ending_revive_1_1", null, result => answers.Add(result));
        NativeUtils.ReviewInApp(result => answers.Add(result));
        PushHelper.RequestPermission(new PushPermissionCallback(null, result => answers.Add(result), null));
        _app.Step();

        // The list is compared in order: advert, review, permission. A callback that came twice or
        // not at all would fail here too.
        Assert.Equal([ERewardAdResult.NotValid, EReviewResult.Fail, PermissionResultStatus.Refuse], answers);
        Assert.Equal(("US", "EN"), (NativeUtils.GetDeviceCountry(), NativeUtils.GetDeviceLanguage()));
        Assert.Empty(_app.Errors);
    }

    [Fact]
    public void Events_can_be_read_from_the_journal_while_the_game_runs()
    {
        GameAnalytics.SetEventProperty("cohort", "a");
        // The values are awkward ones: a line break and quotes need escaping, 0.1f must not turn
        // into 0.10000000149, and NaN has no JSON number, so it is written as a string. The
        // property set above follows the event's own parameters.
        GameAnalytics.SendEvent(
            "x",
            new Dictionary<string, object?> { ["t"] = "a\n\"b\"", ["n"] = 2, ["f"] = 0.1f, ["d"] = double.NaN },
            AnalyticsPlatform.All);

        // The app is still running here, so the events must have reached the file without waiting
        // for its end.
        var lines = File.ReadAllLines(Path.Combine(_app.Machine.DataFolder, "events.jsonl"));
        Assert.Equal(
            """{"name":"scr_show","platform":8,"params":{"source":"app_start","scr_name":"splash_scr"}}""", lines[1]);
        Assert.Equal(
            """{"name":"x","platform":15,"params":{"t":"a\n\"b\"","n":2,"f":0.1,"d":"NaN","cohort":"a"}}""",
            lines[^1]);
    }

    [Fact]
    public void The_ids_are_made_once_and_kept()
    {
        static string?[] Ids() => [GameAnalytics.GetUUID(), LuidManager.GetLuid(), ABTestManager.GetPlayerId()];
        var first = Ids();

        _app.Restart().RunUntilInitialized();

        Assert.Equal(first, Ids());
        // Three nulls would also have passed the comparison above, so the ids must be filled in
        // and differ from one another.
        Assert.Equal(3, first.Where(id => !string.IsNullOrEmpty(id)).Distinct().Count());
    }

    [Fact]
    public void The_best_score_is_written_into_its_reminder()
    {
        PushHelper.SendNotificationNextMinutes(101, bestScore: 1234);

        Assert.Contains("Quadrivon is 1234.", _app.Machine.Native.CallsOf("addMultiLocalPush")[^1].Argument<string>(0));
    }

    [Fact]
    public void A_logged_error_leaves_one_crash_report_in_the_log()
    {
        Log.Error("boom");

        // Fails on no report as well as on two, so an error that is reported again is noticed.
        var report = Assert.Single(_app.Machine.Log.Entries, entry => entry.Message.StartsWith("Crash report"));
        Assert.EndsWith($"UUID={GameAnalytics.GetUUID()}): boom", report.Message);
    }

    [Fact]
    public void Support_and_the_other_pages_are_local_files_unless_the_settings_say_otherwise()
    {
        _app.Game.ParleyMgr.InitSDK();
        _app.Step();
        _app.Game.ParleyMgr.OpenFeedBack("E001");

        var support = Assert.Single(_app.Machine.Shell.OpenedUrls);
        string[] pages = [support, WebPages.PrivacyPolicy, WebPages.TermsOfService, WebPages.Store];
        // LocalPath turns the file URL back into a path that can be looked up on the disk.
        Assert.All(pages, page => Assert.True(File.Exists(new Uri(page).LocalPath), page));

        // Creating this app changes what the static WebPages returns, so the local pages had to be
        // collected before it.
        using var hosted = new TestApp(
            adjust: machine => machine with { Settings = machine.Settings.With("WebHost", "https://example.org/") });
        Assert.Equal("https://example.org/pp.html", WebPages.PrivacyPolicy);
    }

    /// <summary>
    /// Claims to be reachable, so that code which asks first still goes on to its request and is
    /// caught by the logged error. The completed callback is not called.
    /// </summary>
    private sealed class ForbiddenNetwork : IHttpClient
    {
        public bool IsNetworkReachable => true;

        public void Get(HttpRequest request, Action<HttpResponse> completed) => Log.Error($"Requested {request.Url}");
    }
}
