/*
 * Checks the service between the game and the native experiment library. Calls to the library are
 * scripted and recorded by Native, and its messages are played in with Deliver. The tests follow
 * the start, the forwarding to analytics, the handing over of older data and the reading of
 * experiments. Scripted answers and stored data have to be in place before the service starts, and
 * experiments are read only after InitAbTestData.
 */
using Quadrivon.Core.Utilities;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.CrashReports;
using Quadrivon.Harness.Services;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Services;

public sealed class AbTestTests : ServiceTest
{
    /// <summary>
    /// Given to each service that a test starts; only the first test puts data into it, and does so
    /// before the start.
    /// </summary>
    private readonly AFConversionManager _attribution = new();

    [Fact]
    public void The_start_waits_for_the_library_and_then_tags_the_crash_reports()
    {
        // With no answer to init, the start can be finished only by the message delivered below.
        Native.Returns(ServiceClasses.AbTests, "init", null);
        Native.Returns(ServiceClasses.AbTests, "getAllTag", "a,b");
        CrashReporter.CheckDependencies(ok: true);
        // The data names no campaign, so the third argument of setAfParams is expected to be
        // empty.
        _attribution.UpdateData(new Dictionary<string, object?> { ["af_status"] = "s", ["media_source"] = "m" });

        var start = Start(new GameABTest(_attribution).Init());
        Run(60);
        Assert.False(start.IsDone);
        // The start waits for the message itself: even text that is no flag ends the wait.
        Deliver("ABTestManager", "OnInitResult", "not a flag");

        Assert.True(start.IsDone);
        Assert.Equal(
            [
                $$"""init('{"productionId":"{{Machine.Current.Settings["ProductionId"]}}","defaultConfigFileName":"""
                + "\"abTest/abTestConfig.json\","
                + "\"isDebug\":false,\"isShowLog\":false,\"isDyeing\":true,"
                + "\"abResultMode\":{\"mode\":1,\"waitTime\":0}}')",
                "setAfParams('s', 'm', '')", "getGroupId()", "getAllTag()",
            ],
            Native.CallsOn(ServiceClasses.AbTests));
        Assert.Contains("AB_TEST_TAG=a,b", Device.CrashSdk.Calls);
    }

    [Fact]
    public void The_library_s_events_and_properties_go_to_analytics()
    {
        StartService();

        // Text that cannot be read sends no event and accounts for the single error expected
        // below.
        Deliver("ABTestManager", "SendEvent", "nonsense");
        Deliver("ABTestManager", "SendEvent", """{"eventNameKey":"ab_join","tag":"a"}""");
        Deliver("ABTestManager", "SetUserProperty", """{"userPropertyKey":"k","userPropertyValue":3}""");
        Deliver("ABTestManager", "SetEventProperty", """{"eventPropertyKey":"k"}""");

        Assert.Equal(["ab_join tag='a'"], Events);
        // The number 3 arrives as text and a missing value as an empty string. Only the last three
        // calls are compared, since the start may make calls of its own.
        Assert.Equal(
            ["send(1, 8)", "setUserProperty('k', '3')", "setEventProperty('k', '')"],
            Native.CallsOn(ServiceClasses.Analytics).TakeLast(3));
        Assert.Single(Errors);
    }

    [Theory]
    [InlineData(null, null, null, false)]
    [InlineData(42, null, """{"groupId": "42"}""", false)]
    [InlineData(null, """{"a": 1}""", """{"a":1}""", false)]
    [InlineData(7, """{"a": 1}""", """{"a":1,"groupId":"7"}""", false)]
    [InlineData(0, "not JSON", """{"groupId": "0"}""", true)]
    public void Older_data_is_handed_over_once(int? groupId, string? cache, string? merged, bool cacheStays)
    {
        var path = Path.Combine(Device.DataFolder, "abtest_cache_config_v4");
        // The id 0 is a stored id like any other and is handed over; only a missing one is left
        // out.
        if (groupId is { } id)
        {
            Machine.Current.Preferences.SetInt("abtest-v4-groupId", id);
        }

        if (cache is not null)
        {
            File.WriteAllText(path, cache);
        }

        StartService();
        // The second start must find nothing left to hand over.
        StartService();

        // SingleOrDefault throws if the data was merged twice and gives null if it never was. With
        // both sources the id joins the cached object as text, so 7 becomes "7".
        Assert.Equal(merged, Native.CallsOf("mergeData").SingleOrDefault()?.Argument<string>(0));
        // A cache that cannot be read stays on disk and the id is handed over without it; a cache
        // that was merged is removed.
        Assert.Equal(cacheStays, File.Exists(path));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Experiments_are_matched_exactly_and_typed_within_their_versions()
    {
        Native.Returns(ServiceClasses.AbTests, "getAbTestData", """{"hint":"on","size":3,"gone":null}""");
        VersionTools.GameVersion installed = new("1.0.0"), earlier = new("0.9.9"), later = new("1.0.1");

        StartService().InitAbTestData();

        // Values are compared as text and by case, so the number 3 matches "3" but "on" does not
        // match "On". A null value matches nothing, not even empty text.
        Assert.True(GameABTest.HasPreferenceWithValue("hint", "on"));
        Assert.True(GameABTest.HasPreferenceWithValue("size", "3"));
        Assert.False(GameABTest.HasPreferenceWithValue("hint", "On"));
        Assert.False(GameABTest.HasPreferenceWithValue("gone", ""));
        Assert.Equal("3", new Experiment<string>("size", "").Value());
        // Both version limits are inclusive, since the installed version serves as the first and
        // the last.
        Assert.Equal(3, new Experiment<int>("size", -1, installed, installed).Value());
        // Four ways to fall back to the default: the first version is still to come, the last has
        // passed, the value is not a number, or the experiment is absent.
        Assert.All(
            [new("size", -1, later), new("size", -1, earlier, earlier), new("hint", -1), new("absent", -1)],
            (Experiment<int> experiment) => Assert.Equal(-1, experiment.Value()));
    }

    [Fact]
    public void Unreadable_experiments_are_logged_and_count_as_none()
    {
        // The list is cut short, so parsing fails; that costs one logged error and leaves no
        // experiments behind.
        Native.Returns(ServiceClasses.AbTests, "getAbTestData", "[1");

        StartService().InitAbTestData();

        Assert.False(GameABTest.HasPreferenceWithValue("hint", "on"));
        Assert.Single(Errors);
    }

    [Fact]
    public void Forcing_the_group_outside_debug_mode_complains_and_still_works()
    {
        StartService();

        ABTestManager.Instance.ForceSetPlayerId("5");

        Assert.Equal("5", ABTestManager.GetPlayerId());
        Assert.Contains("[ABTestLib]:: Dont call ForceSetPlayerID on release mode!", Assert.Single(Errors));
    }

    /// <summary>
    /// Starts the service and lets one frame pass. InitAbTestData is left to the caller, as only
    /// some tests need the experiments.
    /// </summary>
    private GameABTest StartService()
    {
        var service = new GameABTest(_attribution);
        Start(service.Init());
        Step();
        return service;
    }
}
