/*
 * Load decodes an asset at the first request and keeps the result. The decoder gets a
 * ReferenceRecorder as its source, so nested loads come back through Load and are noted on the
 * asset that asked. An asset's References are therefore complete only once it has been decoded.
 */
using Quadrivon.Engine.Assets;
using Quadrivon.Game.App.Assets;

namespace Quadrivon.Content;

/// <summary>Decodes the assets with the game's own parsers, and notes which others each one asks for.</summary>
internal sealed class DecodedAssets(IReadOnlyDictionary<string, Asset> assets) : IAssetSource
{
    /// <summary>
    /// A failed decode leaves no entry, so the next Load tries again.
    /// </summary>
    private readonly Dictionary<string, object> _decoded = [];
    private readonly HashSet<string> _decoding = [];

    public T? Load<T>(string address)
        where T : class
    {
        if (!_decoded.TryGetValue(address, out var decoded) && assets.TryGetValue(address, out var asset))
        {
            _decoded[address] = decoded = Decode(asset);
        }

        return decoded as T;
    }

    private object Decode(Asset asset)
    {
        // If A asks for B and B for A, A is still in the set here; without this test the two would
        // recurse without end.
        if (!_decoding.Add(asset.Address))
        {
            throw new AssetException(asset.Address, 0, "it refers to itself");
        }

        try
        {
            return GameAssets.Decoder.Decode(asset.Address, asset.Bytes, new ReferenceRecorder(this, asset));
        }
        finally
        {
            // Also needed after a failure, or a later try would wrongly be told that the asset
            // refers to itself.
            _decoding.Remove(asset.Address);
        }
    }

    private sealed class ReferenceRecorder(IAssetSource source, Asset user) : IAssetSource
    {
        public T? Load<T>(string address)
            where T : class
        {
            var used = source.Load<T>(address);
            // Only loads that succeed are noted, so each reference is a key of the assets and can
            // be looked up without a test.
            if (used is not null)
            {
                user.References.Add(address);
            }

            return used;
        }
    }
}
