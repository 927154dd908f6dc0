/*
 * Checks what GameAnalytics and the typed helpers around it pass to the native analytics class:
 * the parameters, their types and order, and the platform value. Events are sent through the
 * static API, then read back either as raw native calls or as the one-line texts in Events. Since
 * GameAnalytics must be initialised before it will send, the tests also cover a send after a bare
 * restart. The rest concerns the debug log, the queue of main-thread actions and the play-count
 * milestones.
 */
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.Milestones;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Services;

public sealed class AnalyticsTests : ServiceTest
{
    /// <summary>
    /// The empty text, the null and the short are left out. The long goes through the Int call:
    /// 4294967301 is 2^32 + 5, so its low 32 bits arrive as 5. The leading 1 in the later calls is
    /// the handle of the transaction begun for this event.
    /// </summary>
    [Fact]
    public void A_dictionary_event_carries_each_value_by_its_type_and_drops_the_rest()
    {
        Native.Calls.Clear();

        GameAnalytics.SendEvent("x", new Dictionary<string, object?>
        {
            ["empty"] = "",
            ["none"] = null,
            ["short"] = (short)2,
            ["text"] = "t",
            ["int"] = 3,
            ["long"] = 4294967301,
            ["float"] = 2f,
            ["double"] = 4d,
            ["flag"] = true,
        });

        Assert.Equal(
            [
                "beginTransaction('x')", "addEventPairString(1, 'text', 't')", "addEventPairInt(1, 'int', 3)",
                "addEventPairInt(1, 'long', 5)", "addEventPairFloat(1, 'float', 2)",
                "addEventPairDouble(1, 'double', 4)", "addEventPairBool(1, 'flag', True)", "send(1, 0)",
            ],
            Native.CallsOn(ServiceClasses.Analytics));
    }

    /// <summary>
    /// Parameters follow the event's own order and not that of the arguments: the button name is
    /// passed first but source is written first. A default source is left out altogether.
    /// </summary>
    [Fact]
    public void Typed_events_keep_their_order_of_parameters_and_leave_out_unset_texts()
    {
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameHomeBtn, BtnClick.SourceEnum.SourceEndingScr);
        AnalyticsBtnClick.SendSwCLick(
            SwClick.SwNameEnum.SwNameVoiceSw, SwClick.StateEnum.StateOff, SwClick.SourceEnum.SourceSettingDlg);
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameHomeScr, source: default);
        AnalyticsShow.SendDlgShow(
            DlgShow.DlgNameEnum.DlgNameRateusDlg, DlgShow.TimingEnum.TimingAuto, DlgShow.SourceEnum.SourceMainScr);
        // cost_time is the distance from the previous step's total. The first step costs 120 - 0 =
        // 120 and the second 120 - 120 = 0, while total_time stays at 120.
        AnalyticsPerfMonitor.SendPerfMonitorEvent(120, PerfMonitor.StepEnum.StepSdkInited);
        AnalyticsPerfMonitor.SendPerfMonitorEvent(120, PerfMonitor.StepEnum.StepGameInited);
        // Once analytics is started, a null bundle is ignored and adds no line to the expected
        // events.
        GameAnalytics.SendEvent(bundle: null, AnalyticsPlatform.All);

        Assert.Equal(
            [
                "btn_click source='ending_scr' btn_name='home_btn'",
                "sw_click source='setting_dlg' sw_name='voice_sw' state='off'",
                "scr_show scr_name='home_scr'",
                "dlg_show source='main_scr' dlg_name='rateus_dlg' timing='auto'",
                "perf_monitor type='app_start' step='sdk_inited' cost_time=120 total_time=120",
                "perf_monitor type='app_start' step='game_inited' cost_time=0 total_time=120",
            ],
            Events);
        Assert.All(Native.SentEvents(), sent => Assert.Equal(8, sent.Platform));
    }

    [Fact]
    public void Nothing_can_be_sent_before_the_start()
    {
        // After this restart Init has not been called again, so even the null bundle that is
        // ignored after a start now throws.
        Device.Restart();

        var error = Assert.Throws<AnalyticsNotInitialized>(() => GameAnalytics.SendEvent(null, AnalyticsPlatform.All));

        Assert.Equal("Need call GameAnalytics.init first!", error.Message);
    }

    [Fact]
    public void Only_debug_mode_mirrors_events_into_the_log()
    {
        GameAnalytics.SendEvent(new RecordBreak { BestRecord = 1 }, AnalyticsPlatform.Quillmont);
        Assert.Empty(Device.Log.Entries);

        GameAnalytics.Init(new AnalyticsSettings().SetDebug(true));
        // Cleared after Init, so that the comparison sees nothing but the lines written by the two
        // sends.
        Device.Log.Clear();
        GameAnalytics.SendEvent(new RecordBreak { GameId = "g", BestRecord = 2 }, AnalyticsPlatform.Quillmont);
        GameAnalytics.SendEvent("x", new Dictionary<string, object?>());

        Assert.Equal(
            [
                "[ZorvakAnalytics] [Analyze:record_break][game_id:g][best_record:2]=> [Quillmont]",
                "[ZorvakAnalytics] [Analyze:x]=> [Default]",
            ],
            Device.Log.Entries.Select(entry => entry.Message));
    }

    /// <summary>
    /// The exception ends the queue's work for that frame without reaching the test. The failed
    /// action is also dropped: if it stayed at the head, it would throw again in the second frame
    /// and hasRun would remain false.
    /// </summary>
    [Fact]
    public void A_queued_action_that_fails_leaves_the_rest_for_the_next_frame()
    {
        var hasRun = false;
        AnalyticsPlinthHelper.RunOnMainThread(() => throw new InvalidOperationException());
        AnalyticsPlinthHelper.RunOnMainThread(() => hasRun = true);

        Step();
        Assert.False(hasRun);
        Step();
        Assert.True(hasRun);
    }

    /// <summary>
    /// Twelve games earn the 3d and the 7d milestone on day 2 but the 7d one alone on day 4. Thirty
    /// games earn 7d on day 6 and nothing on day 7. US players get an additional _us event ahead of
    /// the plain one for 15, 25 and 50 games but not for 12, and the country's letter case makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData("US", 0, 15, "3d_playcount15_us 7d_playcount15_us 3d_playcount15 7d_playcount15")]
    [InlineData("us", 2, 50, "7d_playcount50_us 7d_playcount50")]
    [InlineData("US", 3, 25, "7d_playcount25_us 7d_playcount25")]
    [InlineData("US", 4, 12, "7d_playcount12")]
    [InlineData("DE", 2, 12, "3d_playcount12 7d_playcount12")]
    [InlineData("DE", -1, 9, "3d_playcount9")]
    [InlineData("DE", 3, 13, "")]
    [InlineData("DE", 6, 30, "7d_playcount30")]
    [InlineData("US", 7, 30, "")]
    [InlineData("US", 0, 14, "")]
    [InlineData("US", 0, 55, "")]
    public void Milestones_follow_the_country_the_day_and_the_count(string country, int day, int count, string expected)
    {
        // The country is set before Create, so that it is in place when the milestone sender is
        // made.
        SetCountry(country);
        AnalyticsQxr.Create();

        AnalyticsQxr.TrySendOnFinish(day, count);

        // Removing empty entries turns an empty expectation into no events; otherwise one event
        // with an empty name would be expected.
        Assert.Equal(
            expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => $"qxr_{name} count=0"), Events);
        Assert.All(Native.SentEvents(), sent => Assert.Equal(15, sent.Platform));
    }
}
