namespace Quadrivon.Game.Services.Tracking;

/// <summary>Android has no tracking permission: there is nothing to show, and it is in none of the states.</summary>
public sealed class AndroidAdTracker : IAdTracker
{
    public void Init()
    {
    }

    public void ShowAtt()
    {
    }

    public bool IsAttNotDetermined() => false;

    public bool IsAttDenied() => false;

    public bool IsAttRestricted() => false;

    public bool IsAttAuthorized() => false;
}
