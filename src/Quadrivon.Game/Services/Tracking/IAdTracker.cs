/*
 * Lets AdTrackerManager ask any platform; all four checks may be false, as on Android.
 */
namespace Quadrivon.Game.Services.Tracking;

/// <summary>One platform's advertising-tracking permission.</summary>
public interface IAdTracker
{
    void Init();

    void ShowAtt();

    bool IsAttNotDetermined();

    bool IsAttDenied();

    bool IsAttRestricted();

    bool IsAttAuthorized();
}
