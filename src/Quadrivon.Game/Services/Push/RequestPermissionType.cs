namespace Quadrivon.Game.Services.Push;

/// <summary>
/// How to ask: by the system's prompt, by sending the player to the settings, or one and then the other.
/// </summary>
public enum RequestPermissionType
{
    System = 1,
    SystemAndSetting = 2,
    Setting = 3,
}
