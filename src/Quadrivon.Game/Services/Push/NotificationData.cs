namespace Quadrivon.Game.Services.Push;

/// <summary>One local notification. The member names are the keys of the JSON that the native library takes.</summary>
/// <param name="alarmTime">The first occurrence, in milliseconds since the start of 1970 in UTC.</param>
/// <param name="repeatInterval">In milliseconds.</param>
/// <param name="contentMap">What to show, by text key.</param>
public sealed record NotificationData(
    string id,
    long alarmTime,
    bool isRepeat,
    long repeatInterval,
    Dictionary<string, NotificationContentData> contentMap)
{
    public const int DISTURB_TYPE_NONE = 0;
    public const int DISTURB_TYPE_TODAY = 1;
    public const int DISTURB_TYPE_TWENTY_FOUR_HOURS = 2;
}
