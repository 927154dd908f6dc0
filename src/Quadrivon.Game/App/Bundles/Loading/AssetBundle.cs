using System.IO.Compression;
using Quadrivon.Game.App.Assets;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.App.Bundles.Loading;

/// <summary>An open bundle file: a zip whose entries are named by address. Each asset is decoded once.</summary>
public sealed class AssetBundle
{
    private readonly ZipArchive _zip;
    private readonly Dictionary<string, object> _assets = [];

    private AssetBundle(ZipArchive zip) => _zip = zip;

    /// <summary>Safe on any thread.</summary>
    /// <returns>Null when the file is missing or is not a bundle.</returns>
    public static AssetBundle? Open(IFileSystem files, string path)
    {
        try
        {
            var zip = new ZipArchive(new MemoryStream(files.ReadAllBytes(path)));
            return zip.Entries.Count > 0 ? new AssetBundle(zip) : null;
        }
        catch (Exception error) when (error.IsFileError() || error is InvalidDataException)
        {
            return null;
        }
    }

    public T? Load<T>(string address)
        where T : class
    {
        if (!_assets.TryGetValue(address, out var asset) && Read(address) is { } bytes)
        {
            _assets[address] = asset = GameAssets.Decoder.Decode(address, bytes, GameAssets.Source);
        }

        return asset as T;
    }

    /// <param name="unloadAssets">Whether the assets loaded from it are destroyed too, or stay usable.</param>
    public void Close(bool unloadAssets)
    {
        if (unloadAssets)
        {
            foreach (var asset in _assets.Values.OfType<IDisposable>())
            {
                asset.Dispose();
            }
        }

        _assets.Clear();
        _zip.Dispose();
    }

    /// <returns>Null when the entry is missing or damaged.</returns>
    private byte[]? Read(string address)
    {
        if (_zip.GetEntry(address) is not { } entry)
        {
            return null;
        }

        try
        {
            using var stream = entry.Open();
            using var unpacked = new MemoryStream();
            stream.CopyTo(unpacked);
            var bytes = unpacked.ToArray();
            return Crc32.Of(bytes) == entry.Crc32 ? bytes : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
