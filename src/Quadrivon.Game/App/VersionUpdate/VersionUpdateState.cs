namespace Quadrivon.Game.App.VersionUpdate;

/// <summary>What the update manifest says of the installed version.</summary>
public enum VersionUpdateState
{
    None,

    /// <summary>The player must update.</summary>
    Force,

    /// <summary>The player is invited to update.</summary>
    Tip,
}
