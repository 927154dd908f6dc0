namespace Quadrivon.Game.App.VersionUpdate;

public enum VersionUpdateState
{
    None,

    /// <summary>The player must update.</summary>
    Force,

    /// <summary>The player is invited to update.</summary>
    Tip,
}
