namespace Quadrivon.Game.Services.Support;

/// <summary>How far the support chat's service has started.</summary>
public enum ESDKState
{
    NotInit,
    Initializing,
    Initialized,
}
