namespace Quadrivon.Game.Services.Support;

public enum ESDKState
{
    NotInit,
    Initializing,
    Initialized,
}
