using System.IO.Compression;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Platform;

namespace Quadrivon.Fakes;

/// <summary>The tables that the game ships with, for tests that have no scene to load a bundle on.</summary>
public static class ShippedTables
{
    private static readonly Lazy<byte[]> _file = new(ReadFromBundle);

    /// <summary>Loads them into the current app, so call it after making or restarting the machine.</summary>
    /// <param name="createShapes">Builds the board's shape table, for tests that have a board.</param>
    public static void Load(Action<IReadOnlyList<ConfBlockShape>>? createShapes = null) =>
        new ConfigManager(_ => _file.Value, createShapes ?? (_ => { })).Init(isDefault: true);

    private static byte[] ReadFromBundle()
    {
        var bundles = Directory.GetFiles(AppFolders.ShippedContent, "config_*.zip", SearchOption.AllDirectories);
        using var zip = ZipFile.OpenRead(bundles.Single());
        using var entry = zip.Entries.Single(entry => entry.FullName == ConfigManager.DefaultPath).Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }
}
