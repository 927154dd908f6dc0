/*
 * Turns the push rules into weekly local notifications and hands them to PushManager, which must
 * have been started first. For each rule and weekday it works out the next local time, picks one
 * of the rule's texts, fills it in and converts the time to UTC milliseconds. The class also
 * offers a quick single notification for trying a text, and passes permission requests on.
 */
using System.Globalization;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Clocks;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform;
using Quadrivon.Session.Utilities;

namespace Quadrivon.Game.Services.Push;

/// <summary>Builds the weekly reminders from the push rules, which the content build has checked.</summary>
public static class PushHelper
{
    /// <summary>
    /// Comes to 604,800,000 milliseconds.
    /// </summary>
    public const long WeekRepeatInterval = DaysPerWeek * TimeSpan.MillisecondsPerDay;

    private const int DaysPerWeek = 7;
    /// <summary>
    /// Leaves room for one digit of weekday in an id: rule 3 on day 5 becomes "35". Days must stay
    /// below 10, or the ids of different rules could collide.
    /// </summary>
    private const int IdsPerRule = 10;
    private const int TextWeight = 2;
    private const string AppNameKey = "app_name";

    /// <summary>The one text with placeholders: {0} is the app's name and {1} the best score.</summary>
    private const string BestScoreKey = "push_message_101";

    private static readonly TimeSpan _trialDelay = TimeSpan.FromSeconds(10);
    private static readonly AppLocal<GameRandom> _random = new(GameRandom.FromClock);

    public static GameRandom GameRandom => _random.Value;

    public static bool IsPermissionEnabled() => PushManager.IsPermissionEnabled();

    public static void RequestPermission(PushPermissionCallback? pushPermissionCallback) =>
        PushManager.RequestPermission(RequestPermissionType.System, "new_user_launch", pushPermissionCallback);

    /// <summary>Replaces all the app's notifications with one for each rule and weekday.</summary>
    public static void ScheduleAllNotification(int bestScore)
    {
        // The list is complete before anything is removed, so a rule that throws leaves the
        // existing notifications alone.
        List<NotificationData> notifications =
        [
            .. ConfPushRules.Data.Values.SelectMany(
                rule => rule.Day.Select(day => GetNotificationData(rule, day, bestScore))),
        ];
        PushManager.RemoveAllLocalPush();
        PushManager.AddMultiLocalPush(notifications);
    }

    /// <summary>Adds a single notification a few seconds from now, to try a text out.</summary>
    public static void SendNotificationNextMinutes(int txtId, int bestScore)
    {
        // Text 101 gives the best-score key, so its placeholders are filled in here too.
        var key = $"push_message_{txtId}";
        var alarmTime = (Machine.Current.Clock.GetUtcNow() + _trialDelay).ToUnixTimeMilliseconds();
        var content = new NotificationContentData("text", GetMessage(key, bestScore));
        PushManager.AddMultiLocalPush(
            [new NotificationData($"{txtId}", alarmTime, isRepeat: false, 0, new() { [key] = content })]);
    }

    private static NotificationData GetNotificationData(ConfPushRules rule, int day, int bestScore)
    {
        // The rule's time holds the hour and then the minute: 20 and 30 give 20:30 today, in local
        // time. The weekday is applied afterwards.
        var today = DateTimeExtension.Now.Date.AddHours(rule.Time[0]).AddMinutes(rule.Time[1]);
        var alarm = GetNotificationTime(today, day, (EPushRuleType)rule.Type == EPushRuleType.FixedTimeDelayOneDay);
        // The text is drawn now, so the weekly repeats show the same one until the notifications
        // are scheduled again.
        var key = RangeText(rule.TextKey, bestScore, out var message);
        return new NotificationData(
            $"{day + (rule.ID * IdsPerRule)}",
            ToUnixMilliseconds(alarm),
            isRepeat: true,
            WeekRepeatInterval,
            new() { [key] = new NotificationContentData(LocaleManager.Translate(AppNameKey), message) });
    }

    /// <summary>
    /// Finds the first matching weekday and time that lies strictly after the earliest allowed
    /// moment. On Monday at 12:00, a rule for Tuesday at 09:00 is 21 hours away: without the delay
    /// it stays, and with it the limit is Tuesday 12:00, so it moves to the Tuesday after.
    /// </summary>
    private static DateTime GetNotificationTime(DateTime dateTime, int day, bool delayOneDay)
    {
        var earliest = DateTimeExtension.Now.AddDays(delayOneDay ? 1 : 0);
        var time = dateTime.SetDayOfWeek(DateTimeExtension.IntToDayOfWeek(day));
        while (time <= earliest)
        {
            time = time.AddDays(DaysPerWeek);
        }

        return time;
    }

    /// <summary>
    /// Uses the zone's offset on the day itself, which a change of daylight saving may set apart from today's.
    /// </summary>
    private static long ToUnixMilliseconds(DateTime local) =>
        new DateTimeOffset(local, Machine.Current.Clock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeMilliseconds();

    /// <returns>The chosen key.</returns>
    private static string RangeText(string[] keys, int bestScore, out string ret)
    {
        // Every key has the same weight, so none is favoured. The first key stands in when the
        // roll gives null, which means a rule needs at least one.
        var key = RollListHelper.RollData(keys, GameRandom, static _ => TextWeight) ?? keys[0];
        ret = GetMessage(key, bestScore);
        return key;
    }

    /// <summary>
    /// Only the best-score text goes through string.Format; braces in any other text are left as
    /// they are.
    /// </summary>
    private static string GetMessage(string key, int bestScore) => key == BestScoreKey
        ? string.Format(
            CultureInfo.InvariantCulture, LocaleManager.Translate(key), LocaleManager.Translate(AppNameKey), bestScore)
        : LocaleManager.Translate(key);
}
