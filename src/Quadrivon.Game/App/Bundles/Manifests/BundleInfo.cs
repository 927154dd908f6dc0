namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>One bundle of a <see cref="Manifest"/>.</summary>
public sealed record BundleInfo
{
    /// <summary>The bundle's file name, and its key everywhere.</summary>
    public string BundleName { get; set; } = "";

    /// <summary>The exact length of the file in bytes; a download of any other length is rejected.</summary>
    public int Size { get; set; }

    /// <summary>The SHA-256 of the file in hex. Where it is given, a download that does not match it is damaged.</summary>
    public string? Hash { get; set; }

    /// <summary>Never counts as inside the app, even when the app holds a file of that name.</summary>
    public bool IsRemoteOnly { get; set; }

    /// <summary>Left alone by the automatic download.</summary>
    public bool IsManualOnly { get; set; }

    /// <summary>The bundles that must be open before this one; direct dependencies only.</summary>
    public List<string> Dependencies { get; set => field = value ?? []; } = [];

    /// <summary>The addresses of the assets it holds, exactly as callers pass them.</summary>
    public List<string> Addressables { get; set => field = value ?? []; } = [];
}
