using System.Buffers;
using System.Text.Json;

namespace Quadrivon.Game.App.Bundles.Manifests;

/// <summary>Lists the bundles and what each holds. One ships with the app; a newer one may be downloaded.</summary>
public sealed record Manifest
{
    public const string FileName = "manifest.json";

    private static readonly SearchValues<char> _pathCharacters = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>A manifest can only replace another of the same version.</summary>
    public string BundleVersion { get; set; } = "";

    /// <summary>The build number within the version; higher is newer.</summary>
    public int BundleCode { get; set; }

    public string MinAppVersion { get; set; } = "";

    public List<BundleInfo> BundleInfos { get; set => field = value ?? []; } = [];

    /// <returns>Null when the text is not a manifest, or is one that has a <see cref="FindFault">fault</see>.</returns>
    public static Manifest? Parse(string json)
    {
        try
        {
            var manifest = JsonSerializer.Deserialize(json, ManifestJson.Default.Manifest);
            return manifest?.FindFault() is null ? manifest : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, ManifestJson.Default.Manifest);

    /// <summary>The entries that count: of those that share a name, the first.</summary>
    public IEnumerable<BundleInfo> DistinctBundles() => BundleInfos.DistinctBy(info => info.BundleName);

    /// <summary>Why the manifest cannot be used; null when it can.</summary>
    public string? FindFault()
    {
        if (!Version.TryParse(BundleVersion, out _) || !Version.TryParse(MinAppVersion, out _))
        {
            return "a version is not two to four numbers";
        }

        if (BundleInfos.Any(info => info is null || info.Addressables.Any(address => address is null)))
        {
            return "an entry is empty";
        }

        if (!BundleInfos.SelectMany(info => info.Dependencies.Append(info.BundleName)).All(IsPlainFileName))
        {
            return "a bundle name is not a plain file name";
        }

        return HasCycle() ? "the bundles' dependencies form a cycle" : null;
    }

    /// <summary>Names become paths in the download folder, beside the manifest and unfinished writes.</summary>
    private static bool IsPlainFileName(string? name) =>
        name is [.., not ('.' or ' ')]
        && !name.AsSpan().ContainsAny(_pathCharacters)
        && !name.Any(char.IsControl)
        && !name.Equals(FileName, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(".tmp", StringComparison.OrdinalIgnoreCase);

    /// <summary>Takes away the bundles that wait for no other; only a cycle can be left.</summary>
    private bool HasCycle()
    {
        var waiting = DistinctBundles().ToDictionary(info => info.BundleName);
        while (waiting.Values.FirstOrDefault(info => !info.Dependencies.Any(waiting.ContainsKey)) is { } free)
        {
            waiting.Remove(free.BundleName);
        }

        return waiting.Count > 0;
    }
}
