namespace Quadrivon.Game.Services.Push;

public enum PermissionResultStatus
{
    Had,
    Allow,
    Refuse,
}
