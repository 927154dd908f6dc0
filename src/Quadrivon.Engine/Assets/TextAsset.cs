using System.Text;

namespace Quadrivon.Engine.Assets;

/// <summary>A file that the engine hands over as it is.</summary>
public sealed class TextAsset(byte[] bytes) : IAsset
{
    public byte[] Bytes { get; } = bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
