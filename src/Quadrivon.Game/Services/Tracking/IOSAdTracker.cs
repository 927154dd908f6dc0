/*
 * Answers each permission question by comparing iOSAdTracking's status with one value, and offers
 * static listeners that pass the prompt's reports to GameAnalytics. Init hands these listeners to
 * iOSAdTracking. For any one status at most one of the four checks is true; IOSVersionUnder14
 * makes all four false.
 */
using Quadrivon.Engine.Geometry;
using Quadrivon.Game.Services.Analytics;

namespace Quadrivon.Game.Services.Tracking;

/// <summary>The tracking permission on iOS. What its prompt reports is passed on to analytics.</summary>
public sealed class IOSAdTracker : IAdTracker
{
    public static void OnEventListener(string? eventName, IReadOnlyDictionary<string, object?>? parameters)
    {
        // An empty dictionary still lets the event through, but a null one drops it.
        if (!string.IsNullOrEmpty(eventName) && parameters is not null)
        {
            GameAnalytics.SendEvent(eventName, parameters);
        }
    }

    public static void OnPropertiesListener(string? name, string? value)
    {
        // An empty value is dropped too, so a property cannot be cleared this way.
        if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(value))
        {
            GameAnalytics.SetUserProperty(name, value);
        }
    }

    public void Init() => iOSAdTracking.Init(OnRequestRectListener, OnEventListener, OnPropertiesListener);

    public void ShowAtt() => iOSAdTracking.ShowAttDialog("att_guide_scr", null);

    public bool IsAttNotDetermined() => iOSAdTracking.GetStatus() == EATTStatus.NotDetermined;

    public bool IsAttDenied() => iOSAdTracking.GetStatus() == EATTStatus.Denied;

    public bool IsAttRestricted() => iOSAdTracking.GetStatus() == EATTStatus.Restricted;

    public bool IsAttAuthorized() => iOSAdTracking.GetStatus() == EATTStatus.Authorized;

    /// <summary>The prompt's place on the screen does not matter to the game.</summary>
    public static void OnRequestRectListener(Rect rect)
    {
    }

    public void Clear()
    {
    }

    public void Destroy()
    {
    }
}
