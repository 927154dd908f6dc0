namespace Quadrivon.Game.App.VersionUpdate;

/// <summary>What the content host publishes about the app's versions.</summary>
/// <param name="MinForceVersion">Versions below it must update.</param>
/// <param name="MinTipVersion">Versions below it are invited to update.</param>
/// <param name="ForceVersions">Further versions that must update, matched as exact text.</param>
public sealed record VersionUpdateManifest(
    string MinForceVersion,
    string MinTipVersion,
    IReadOnlyList<string>? ForceVersions = null);
