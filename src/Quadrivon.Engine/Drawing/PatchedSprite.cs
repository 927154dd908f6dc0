using System.Numerics;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>A sprite sliced or tiled to one size.</summary>
internal sealed class PatchedSprite(Sprite sprite, Vector2 size, bool isTiled) : Artwork
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas)
    {
        var box = new Rect(Vector2.Zero, size);
        foreach (var (target, uv) in isTiled ? Patch.Tile(sprite, box) : Patch.Slice(sprite, box))
        {
            var source = new Rect(uv.Min * sprite.Size, Vector2.Max(uv.Size * sprite.Size, new Vector2(0.01f)));
            canvas.Save();
            canvas.Translate(target.Min.X, size.Y - target.Max.Y);

            // A hard clip gives every pixel to exactly one patch, so no seam shows between them.
            canvas.ClipRect(SKRect.Create(target.Width, target.Height), antialias: false);
            canvas.Scale(target.Width / source.Width, target.Height / source.Height);
            canvas.Translate(-source.Min.X, source.Max.Y - sprite.Size.Y);
            sprite.Paint(canvas);
            canvas.Restore();
        }
    }
}
