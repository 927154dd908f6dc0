using System.Text;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Engine.Tests;

/// <summary>Content files that a test writes inline.</summary>
public sealed class MemoryAssets : IAssetSource
{
    private readonly AssetDecoder _decoder = new(new TypeRegistry(typeof(MemoryAssets).Assembly));
    private readonly Dictionary<string, object> _assets = [];

    public T Add<T>(string address, string text) =>
        (T)(_assets[address] = _decoder.Decode(address, Encoding.UTF8.GetBytes(text), this));

    public T? Load<T>(string address)
        where T : class => _assets.GetValueOrDefault(address) as T;
}
