/*
 * Checks what the game's outside services do around their start: what each asks of the native
 * side, what it holds back until an answer comes, and what it drops. A test scripts the native
 * return values first, because starting a service already reads them. It then plays messages from
 * the native side through Deliver, which also runs the frame that hands them over. Results are
 * read back as the calls recorded for each service class, and as the logged errors.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.CrashReports;
using Quadrivon.Game.Services.DeviceId;
using Quadrivon.Game.Services.LifetimeValue;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Harness.Services;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Tests.Services;

public sealed class ServiceStartTests : ServiceTest
{
    [Fact]
    public void The_device_id_reaches_analytics_push_and_the_crash_keys()
    {
        Native.Returns(ServiceClasses.Analytics, "getUUID", "user");
        // The id is not returned by the call itself. It comes later as a message, so push and the
        // LUID key must wait for it.
        Native.Returns(ServiceClasses.DeviceId, "generate", null);
        new SDKManager().Init();

        // The empty id must not be passed on: push is expected to receive a single initLuid, with
        // 'device'.
        Deliver("LuidCallbackListener", "OnGenerate", "");
        Deliver("LuidCallbackListener", "OnGenerate", "device");
        Device.CrashSdk.CompleteCheck(available: true);

        Assert.EndsWith("False, 'user')", Native.CallsOn(ServiceClasses.DeviceId)[0]);
        Assert.Equal("setLuid('device')", Native.CallsOn(ServiceClasses.Analytics)[^1]);
        Assert.Equal(["init()", "enablePush(True)", "initLuid('device')"], Native.CallsOn(ServiceClasses.Push));
        // The check completes last, so both keys were held until then and follow the switch that
        // turns collection on.
        Assert.Equal(["collection True", "LUID=device", "UUID=user"], Device.CrashSdk.Calls);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_device_id_and_lifetime_value_bridges_wait_for_their_start_and_start_once()
    {
        Native.Returns(ServiceClasses.DeviceId, "generate", null);
        var (early, first, second) = (new List<string>(), new List<string>(), new List<string>());
        // Before Init a request logs one error and its callback is dropped, so "early" stays empty
        // even when ids arrive later.
        LuidManager.Generate(early.Add);
        QuillmontQXR.SetAfData(new Dictionary<string, object?> { ["media_source"] = "early" });

        var settings = new QxrSettings().SetProductionId("product").SetInstallTime(0L.ConvertToDateTime());
        QuillmontQXR.Init(settings);
        QuillmontQXR.Init(settings);
        LuidManager.Init(new LuidSettings().SetUuid("user"));
        LuidManager.Generate(first.Add);
        // The later callback replaces the earlier one and stays registered: "second" hears both
        // "a" and "b", "first" hears nothing.
        LuidManager.Generate(second.Add);
        var beforeAnswer = LuidManager.GetLuid();
        Deliver("LuidCallbackListener", "OnGenerate", "a");
        Deliver("LuidCallbackListener", "OnGenerate", "b");

        // Neither the data set before the start nor the second Init reaches the native side.
        Assert.Equal(["init()"], Native.CallsOn(ServiceClasses.LifetimeValue));
        Assert.Equal(
            ["setProductionId('product')", "setDebug(False)", "setShowLog(False)", "setInstallTime(0)"],
            Native.CallsOn(ServiceClasses.LifetimeValueSettings));
        Assert.Equal(["Error: LuidManager need init first."], Errors);
        Assert.Null(beforeAnswer);
        Assert.Empty(early.Concat(first));
        Assert.Equal(["a", "b"], second);
        Assert.Equal("b", LuidManager.GetLuid());
    }

    /// <summary>
    /// An SDK that is already up is used at once and its late completion adds nothing. Otherwise
    /// everything after "init" waits for a successful completion, and a failed one leaves "init"
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, "activate,tracking True")]
    [InlineData(false, true, "init,activate,tracking True,refresh")]
    [InlineData(false, false, "init")]
    public void The_social_network_hears_of_the_launch_once_it_is_up(bool isUp, bool comesUp, string expected)
    {
        (Device.SocialSdk.IsInitialized, Device.SocialSdk.HasAccessToken) = (isUp, true);

        new SDKManager().Init();
        Device.SocialSdk.CompleteInit(comesUp);

        Assert.Equal(expected.Split(','), Device.SocialSdk.Calls);
    }

    [Fact]
    public void Errors_wait_for_the_crash_service_and_are_then_reported_newest_first()
    {
        CrashReporter.Init();
        // An empty id is sent as "unknown", but only after the check has passed.
        CrashReporter.SetCrashProperties(CrashReporter.CrashPropertyType.UUID, "");
        Log.Warning("not an error");
        Log.Error("[PrivacyPolicyManager] private");
        // The first 65 errors are kept and 65 to 69 are dropped. The report then runs from 64 down
        // to 0, without the warning or the privacy line.
        for (var i = 0; i < 70; i++)
        {
            Log.Error($"{i}");
        }

        Assert.Empty(Device.CrashSdk.Calls);
        CrashReporter.CheckDependencies(ok: true);
        Log.Error("later");

        Assert.Equal(
            [.. Enumerable.Range(0, 65).Reverse().Select(i => $"{i}"), "later"],
            Device.CrashSdk.Reports.Select(report => report.Message));
        Assert.Contains(nameof(ServiceStartTests), Device.CrashSdk.Reports[0].StackTrace);
        Assert.Equal(["collection True", "UUID=unknown"], Device.CrashSdk.Calls);
    }

    [Fact]
    public void An_unavailable_crash_service_is_told_nothing()
    {
        CrashReporter.Init();
        Log.Error("before");

        CrashReporter.CheckDependencies(ok: false);
        Log.Error("after");
        CrashReporter.SetUserId("user");

        Assert.Empty(Device.CrashSdk.Reports);
        Assert.Empty(Device.CrashSdk.Calls);
    }

    /// <summary>
    /// campaign_id wins over af_c_id. The number 5 gives an empty campaign rather than falling back
    /// to "x"; only a missing campaign_id does that.
    /// </summary>
    [Theory]
    [InlineData("""{"campaign_id":"c","af_c_id":"x"}""", "c")]
    [InlineData("""{"campaign_id":5,"af_c_id":"x"}""", "")]
    [InlineData("""{"af_c_id":"x","extra":{"a":[1,2.5,null]}}""", "x")]
    public void Stored_attribution_is_adopted_passed_on_whole_and_survives_nonsense(string json, string campaign)
    {
        Native.Returns(ServiceClasses.Analytics, "getAfConversionData", json);
        // The base constructor started analytics before this answer was scripted, so it is started
        // again with the answer in place.
        Restart();
        var attribution = new AFConversionManager();
        attribution.Init();

        new SDKManager().InitQxr(DateTime.UnixEpoch.AddSeconds(2), attribution);
        // An array is not the expected object: it logs the one error and leaves the adopted data
        // alone.
        Deliver("AnalyticsPlinthHelper", "OnTracewindConversionDataSucceed", "[]");

        Assert.Equal(campaign, attribution.AfData?.CampaignId);
        Assert.Equal(["init()", $"setAfData('{json}')"], Native.CallsOn(ServiceClasses.LifetimeValue));
        Assert.Equal(
            ["setDebug(False)", "setShowLog(False)", "setInstallTime(2000)"],
            Native.CallsOn(ServiceClasses.LifetimeValueSettings).Skip(1));
        Assert.Single(Errors);
    }

    /// <summary>
    /// An answer counts only if both id and method match exactly, including case. A null content is
    /// still an answer and gives Exception.
    /// </summary>
    [Theory]
    [InlineData(2, "OnReviewComplete", "\"0\"", EReviewResult.Success)]
    [InlineData(2, "OnReviewComplete", "\"1\"", EReviewResult.Fail)]
    [InlineData(2, "OnReviewComplete", "null", EReviewResult.Exception)]
    [InlineData(2, "onReviewComplete", "\"0\"", null)]
    [InlineData(1, "OnReviewComplete", "\"0\"", null)]
    [InlineData(2, "OnReviewComplete", "oops", null)]
    public void A_review_is_answered_once_by_its_id_and_method(
        int id, string method, string content, EReviewResult? expected)
    {
        Native.Returns(ServiceClasses.Utilities, "showRateActivity", null);
        var results = new List<EReviewResult?>();
        // This request takes id 1, so the one with the callback is number 2.
        NativeUtils.ReviewInApp();
        NativeUtils.ReviewInApp(result => results.Add(result));
        // The content goes in unquoted, so "oops" spoils the JSON of the whole message.
        var answer =
            $$"""{"NativeUtils_id":{{id}},"NativeUtils_method":"{{method}}","NativeUtils_content":{{content}}}""";

        Deliver("NativeUtilsActor", "Callback", answer);
        Deliver("NativeUtilsActor", "Callback", answer);

        // SingleOrDefault throws on two results, so this also proves that the repeated answer was
        // ignored.
        Assert.Equal(expected, results.SingleOrDefault());
        // Both deliveries of the broken text log an error, while an unknown id or method is passed
        // over silently.
        Assert.Equal(content == "oops" ? 2 : 0, Errors.Count);
    }
}
