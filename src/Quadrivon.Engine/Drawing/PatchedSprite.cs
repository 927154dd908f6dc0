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
        var toPixels = canvas.TotalMatrix;
        canvas.Save();
        canvas.ResetMatrix();
        foreach (var patch in isTiled ? Patch.Tile(sprite, box) : Patch.Slice(sprite, box))
        {
            Paint(canvas, patch, toPixels);
        }

        canvas.Restore();
    }

    private void Paint(SKCanvas canvas, Patch patch, SKMatrix toPixels)
    {
        var (target, uv) = patch;
        var source = new Rect(uv.Min * sprite.Size, Vector2.Max(uv.Size * sprite.Size, new Vector2(0.01f)));
        var exact = toPixels.MapRect(SKRect.Create(target.Min.X, size.Y - target.Max.Y, target.Width, target.Height));

        // Every pixel goes to exactly one patch, so no seam shows between them.
        var pixels = SKRectI.Round(exact);
        if (pixels.Width == 0 || pixels.Height == 0)
        {
            return;
        }

        // A patch is painted unstretched and its pixels are stretched: a stretched blur takes longer than a frame.
        var width = Math.Min(pixels.Width, (int)(source.Width * toPixels.ScaleX) + 2);
        var height = Math.Min(pixels.Height, (int)(source.Height * toPixels.ScaleY) + 2);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var small = surface.Canvas;
        small.Scale((float)width / pixels.Width, (float)height / pixels.Height);
        small.Translate(exact.Left - pixels.Left, exact.Top - pixels.Top);
        small.Scale(exact.Width / source.Width, exact.Height / source.Height);
        small.Translate(-source.Min.X, source.Max.Y - sprite.Size.Y);
        sprite.Paint(small);
        using var image = surface.Snapshot();
        canvas.DrawImage(image, pixels, Painter.Smooth);
    }
}
