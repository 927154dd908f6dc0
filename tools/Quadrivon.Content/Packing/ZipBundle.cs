using System.IO.Compression;
using System.Security.Cryptography;

namespace Quadrivon.Content.Packing;

/// <summary>A bundle's file: a zip whose entries are named by address. The same assets give the same bytes.</summary>
internal sealed class ZipBundle
{
    private const int HashDigitsInName = 8;

    private static readonly DateTime _entryDate = new(2000, 1, 1);

    public ZipBundle(string name, IReadOnlyList<Asset> assets)
    {
        Assets = assets;
        Bytes = Zip(assets);
        Hash = Convert.ToHexStringLower(SHA256.HashData(Bytes));

        // The game never downloads a file whose name it already has, so changed assets must mean a new name.
        FileName = $"{name}_{Hash[..HashDigitsInName]}.zip";
    }

    public IReadOnlyList<Asset> Assets { get; }

    public byte[] Bytes { get; }

    public string Hash { get; }

    public string FileName { get; }

    private static byte[] Zip(IEnumerable<Asset> assets)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var asset in assets)
            {
                var entry = zip.CreateEntry(asset.Address, CompressionLevel.Fastest);
                entry.LastWriteTime = _entryDate;
                using var stream = entry.Open();
                stream.Write(asset.Bytes);
            }
        }

        return buffer.ToArray();
    }
}
