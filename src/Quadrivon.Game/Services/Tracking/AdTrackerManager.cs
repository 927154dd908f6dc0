/*
 * Forwards each permission question to the tracker it was built with; when none is given it uses
 * AndroidAdTracker, for which all four state checks return false.
 */
namespace Quadrivon.Game.Services.Tracking;

/// <summary>The advertising-tracking permission, whichever platform answers for it.</summary>
public sealed class AdTrackerManager(IAdTracker tracker)
{
    public AdTrackerManager()
        : this(new AndroidAdTracker())
    {
    }

    public void Init() => tracker.Init();

    public void ShowAtt() => tracker.ShowAtt();

    public bool IsAttNotDetermined() => tracker.IsAttNotDetermined();

    public bool IsAttDenied() => tracker.IsAttDenied();

    public bool IsAttRestricted() => tracker.IsAttRestricted();

    public bool IsAttAuthorized() => tracker.IsAttAuthorized();

    public void Release()
    {
    }
}
