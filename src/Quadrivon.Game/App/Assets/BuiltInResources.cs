/*
 * Finds, decodes and caches assets from the machine's resources folder, which GameAssets searches
 * before the bundles. Load and Unload both resolve their path through FindFile, so a path that
 * matches no file gives null from the one and does nothing in the other.
 */
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Assets;

/// <summary>The assets that need no bundle. A path may leave out the extension. Each asset is decoded once.</summary>
internal static class BuiltInResources
{
    /// <summary>
    /// Keyed by full file path, so a path with its extension and the same path without it share one
    /// entry.
    /// </summary>
    private static readonly AppLocal<Dictionary<string, object>> _assetsByFile = new(static () => []);

    public static T? Load<T>(string path)
        where T : class
    {
        if (FindFile(path) is not { } file)
        {
            return null;
        }

        if (!_assetsByFile.Value.TryGetValue(file, out var asset))
        {
            // The decoder gets the caller's path with the found file's extension: "A/B" found as
            // B.asset becomes "A/B.asset".
            var address = Path.ChangeExtension(path, Path.GetExtension(file));
            asset = GameAssets.Decoder.Decode(address, Machine.Current.Files.ReadAllBytes(file), GameAssets.Source);
            _assetsByFile.Value[file] = asset;
        }

        // An asset of another type gives null, yet stays cached.
        return asset as T;
    }

    public static void Unload(string path)
    {
        if (FindFile(path) is { } file && _assetsByFile.Value.Remove(file, out var asset))
        {
            (asset as IDisposable)?.Dispose();
        }
    }

    /// <returns>Null when there is no such resource.</returns>
    public static string? FindFile(string path)
    {
        var files = Machine.Current.Files;
        var file = Path.GetFullPath(Path.Join(Machine.Current.Folders.Resources, path));
        if (Path.HasExtension(file))
        {
            return files.FileExists(file) ? file : null;
        }

        return Path.GetDirectoryName(file) is { } folder && files.DirectoryExists(folder)
            ? files.ListFiles(folder).FirstOrDefault(other => Path.ChangeExtension(other, null) == file)
            : null;
    }
}
