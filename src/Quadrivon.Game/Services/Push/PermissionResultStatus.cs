namespace Quadrivon.Game.Services.Push;

/// <summary>The answer to a request for the notification permission; it may have been held already.</summary>
public enum PermissionResultStatus
{
    Had,
    Allow,
    Refuse,
}
