/*
 * Checks the scheduling of local reminders, the notification permission step at start-up and the
 * handling of messages from the native push plugin. Push rules are placed in the configuration
 * table, PushHelper turns them into one JSON schedule, and the tests compare that with expected
 * UTC times. Native answers are imitated by delivering named messages to the receiver object.
 * PushManager.Init runs before every test, and the test of clicks runs it again to install its own
 * handler.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Game.App.Device;
using Quadrivon.Game.Services.Push;
using Quadrivon.Harness.Services;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Services;

public sealed class NotificationTests : ServiceTest
{
    /// <summary>
    /// Name of the object to which the native messages are delivered; Deliver needs it together
    /// with the message name.
    /// </summary>
    private const string Receiver = "PushPlinthObject";

    public NotificationTests() => PushManager.Init(new PushSettings());

    // 4 March 2026 is a Wednesday. The zone is an hour ahead of UTC, and two from 29 March on.
    [Theory]
    [InlineData("03-04 19:00", 0, 1, "31", "03-09 19:00")]
    [InlineData("03-04 19:00", 0, 5, "35", "03-06 19:00")]
    [InlineData("03-04 19:59", 0, 3, "33", "03-04 19:00")]
    [InlineData("03-04 20:00", 0, 3, "33", "03-11 19:00")]
    [InlineData("03-04 19:00", 0, 9, "39", "03-08 19:00")]
    [InlineData("03-06 10:00", 1, 5, "35", "03-13 19:00")]
    [InlineData("03-06 10:00", 1, 1, "31", "03-09 19:00")]
    [InlineData("03-07 20:00", 1, 0, "30", "03-15 19:00")]
    [InlineData("03-07 19:59", 1, 0, "30", "03-08 19:00")]
    [InlineData("03-27 12:00", 0, 1, "31", "03-30 18:00")]
    public void A_reminder_at_eight_falls_on_the_next_such_weekday(
        string localNow, int type, int day, string id, string alarmUtc)
    {
        Device.Clock.Zone = ZoneWithSummerTime();
        // The winter offset is right for every row, as each starting moment lies before the change
        // to summer time.
        Device.Clock.Set(Moment(localNow, "+01:00"));
        ConfPushRules.SetRows(new ConfPushRules { ID = 3, Type = type, Day = [day], TextKey = ["k"], Time = [20, 0] });
        Native.Calls.Clear();

        PushHelper.ScheduleAllNotification(bestScore: 0);

        var alarm = Moment(alarmUtc, "Z").ToUnixTimeMilliseconds();
        // The id is the rule's 3 followed by the day, and 604800000 milliseconds are seven days.
        // Earlier reminders are removed first, so that scheduling again does not pile them up.
        Assert.Equal(
            [
                "removeAllLocalPush()",
                $$"""addMultiLocalPush('[{"id":"{{id}}","alarmTime":{{alarm}},"isRepeat":true,"""
                + "\"repeatInterval\":604800000,"
                + "\"contentMap\":"
                + """{"k":{"title":"app_name","content":"k","largeIcon":"","contentImage":""}}}]')""",
            ],
            Native.CallsOn(ServiceClasses.Push));
    }

    [Fact]
    public void A_text_that_is_listed_twice_is_picked_no_more_often()
    {
        // The 600 day entries give 600 separate picks, enough to tell the two possible shares
        // apart. A quarter is 150, the middle of the accepted range, while an eighth would be
        // about 75 and fall outside it.
        ConfPushRules.SetRows(
            new ConfPushRules { ID = 1, Day = new int[600], TextKey = ["a", "a", "a", "b"], Time = [9, 0] });

        PushHelper.ScheduleAllNotification(bestScore: 0);

        var schedule = JsonNode.Parse(Native.CallsOf("addMultiLocalPush")[0].Argument<string>(0))!.AsArray();

        // The weighted roll favours its first candidate: the second of two gets a quarter, the last of four an eighth.
        Assert.InRange(schedule.Count(notification => notification!["contentMap"]!["b"] is not null), 120, 180);
    }

    /// <summary>
    /// Any answer ends the wait, even a result that is not a number, which additionally logs one
    /// error. Until then five seconds of waiting do not end the step.
    /// </summary>
    [Theory]
    [InlineData("ReceivePermissionResult", "1", 0)]
    [InlineData("ReceivePermissionResult", "yes please", 1)]
    [InlineData("ReceivePermissionError", "no activity", 0)]
    [InlineData("OnGotoSetting", "", 0)]
    public void Permission_is_asked_once_and_any_answer_ends_the_wait(string message, string text, int errors)
    {
        Native.Returns(ServiceClasses.Push, "requestPushPermission", null);
        var step = Start(new Android13PushManager().ShowAndroid13PushDlg());
        Run(5);
        Assert.False(step.IsDone);

        Deliver(Receiver, message, text);

        Assert.True(step.IsDone);
        Assert.Equal("requestPushPermission(1, 'new_user_launch')", Native.CallsOn(ServiceClasses.Push)[^1]);
        Assert.Equal(errors, Errors.Count);
        // The second attempt is finished at once, without a message being delivered, because the
        // question has already been put.
        Assert.True(Start(new Android13PushManager().ShowAndroid13PushDlg()).IsDone);
    }

    /// <summary>
    /// One row has an API level that needs no request, the other a permission that is already
    /// granted. In both the step ends at once and the key is not stored, so the question does not
    /// count as asked.
    /// </summary>
    [Theory]
    [InlineData(32, false)]
    [InlineData(34, true)]
    public void Permission_is_not_asked_where_it_is_not_needed(int apiLevel, bool isPermitted)
    {
        Native.Returns(AndroidClasses.BuildVersion, "SDK_INT", apiLevel);
        Native.Returns(ServiceClasses.Push, "isPermissionEnabled", isPermitted);

        Assert.True(Start(new Android13PushManager().ShowAndroid13PushDlg()).IsDone);
        Assert.False(Machine.Current.Preferences.HasKey("sorvanite_android_notification_request_key"));
    }

    [Fact]
    public void A_result_is_heard_once_and_an_unreadable_click_as_an_empty_one()
    {
        var (results, clicks) = (new List<PermissionResultStatus>(), new List<string>());
        Native.Returns(ServiceClasses.Push, "requestPushPermission", null);
        PushManager.Init(new PushSettings { OnPushClick = payload => clicks.Add(string.Concat(payload)) });
        // Only the middle callback is given. The settings message delivered first finds no handler
        // for it and does not use up the wait for a result, whereas the first result does, so the
        // later 2 is not heard.
        PushHelper.RequestPermission(new PushPermissionCallback(null, results.Add, null));

        Deliver(Receiver, "OnGotoSetting");
        Deliver(Receiver, "ReceivePermissionResult", "1");
        Deliver(Receiver, "ReceivePermissionResult", "2");
        Deliver(Receiver, "ReceiveMsg", """{"id":"31"}""");
        // The text 31 is valid JSON but not an object, so the click handler still runs, with an
        // empty payload.
        Deliver(Receiver, "ReceiveMsg", "31");

        Assert.Equal([PermissionResultStatus.Allow], results);
        Assert.Equal(["[id, 31]", ""], clicks);
    }

    private static DateTimeOffset Moment(string dayAndTime, string offset) =>
        DateTimeOffset.Parse($"2026-{dayAndTime}{offset}", CultureInfo.InvariantCulture);

    /// <summary>
    /// A zone built by hand gives the same offsets on every machine. One hour serves both as the
    /// base offset and as the summer addition, which is why 20:00 local is 19:00 UTC in winter and
    /// 18:00 in summer.
    /// </summary>
    private static TimeZoneInfo ZoneWithSummerTime()
    {
        // A transition rule takes the time of day from a DateTime whose date must be the first day
        // of year 1.
        var (hour, atTwo) = (TimeSpan.FromHours(1), new DateTime(1, 1, 1, 2, 0, 0));
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2026, 1, 1),
            new DateTime(2026, 12, 31),
            hour,
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(atTwo, month: 3, day: 29),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(atTwo, month: 10, day: 25));
        return TimeZoneInfo.CreateCustomTimeZone("Test", hour, "Test", "Winter", "Summer", [summer]);
    }
}
