using System.Numerics;
using System.Runtime.InteropServices;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>
/// A piece of art. The content build compiles each SVG file to its size, its borders and a list of drawing commands,
/// so the game needs no SVG reader.
/// </summary>
public sealed class Sprite : Artwork, IAsset
{
    private const int MostLayouts = 48;

    private readonly Dictionary<(Vector2 Size, bool IsTiled), PatchedSprite> _layouts = [];
    private readonly SKPicture _picture;

    public Sprite(string address, SKPicture picture, Vector2 size, Edges border = default) =>
        (Address, _picture, Size, Border) = (address, picture, size, border);

    public string Address { get; }

    public override Vector2 Size { get; }

    /// <summary>The margins that keep their size when the sprite is sliced.</summary>
    public Edges Border { get; }

    /// <exception cref="FormatException">The bytes are not what <see cref="ToBytes"/> writes.</exception>
    public static Sprite FromBytes(string address, ReadOnlySpan<byte> bytes) =>
        MemoryMarshal.TryRead(bytes, out Header header) && SKPicture.Deserialize(bytes[Header.Length..]) is { } picture
            ? new Sprite(address, picture, header.Size, header.Border)
            : throw new FormatException("it is not a compiled sprite");

    public byte[] ToBytes()
    {
        using var commands = _picture.Serialize();
        return [.. MemoryMarshal.AsBytes([new Header(Size, Border)]), .. commands.Span];
    }

    public override string ToString() => Address;

    /// <summary>
    /// The sprite sliced or tiled to fill <paramref name="size"/>, shared by all images of that size.
    /// </summary>
    internal Artwork LayOut(Vector2 size, bool isTiled)
    {
        if (!_layouts.TryGetValue((size, isTiled), out var layout))
        {
            if (_layouts.Count == MostLayouts)
            {
                _layouts.Clear();
            }

            _layouts[(size, isTiled)] = layout = new PatchedSprite(this, size, isTiled);
        }

        return layout;
    }

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Size.X / _picture.CullRect.Width, Size.Y / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
        canvas.Restore();
    }

    private readonly record struct Header(Vector2 Size, Edges Border)
    {
        public const int Length = 6 * sizeof(float);
    }
}
