using System.Numerics;
using System.Xml;
using Quadrivon.Engine.Assets;
using Quadrivon.Engine.Geometry;
using SkiaSharp;
using Svg.Skia;

namespace Quadrivon.Engine.Drawing;

/// <summary>
/// A drawing from an SVG file. Its size is that of the file's viewBox; <c>data-slice</c> on the root element gives
/// the borders that keep their size when it is sliced.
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

    public Edges Border { get; }

    public static Sprite FromSvg(string address, byte[] svg)
    {
        using var reader = XmlReader.Create(new MemoryStream(svg));
        reader.MoveToContent();
        if (Numbers.Parse(reader.GetAttribute("viewBox") ?? "") is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new FormatException("the svg element needs a viewBox with a width and a height");
        }

        var border = Edges.Parse(reader.GetAttribute("data-slice") ?? "0");
        var picture = new SKSvg().Load(new MemoryStream(svg)) ?? throw new FormatException("it holds no drawing");
        return new Sprite(address, picture, new Vector2(width, height), border);
    }

    public override string ToString() => Address;

    /// <summary>The sprite sliced or tiled to fill <paramref name="size"/>, shared by all images of that size.</summary>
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

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Size.X / _picture.CullRect.Width, Size.Y / _picture.CullRect.Height);
        canvas.DrawPicture(_picture);
        canvas.Restore();
    }
}
