using System.Numerics;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>A picture made of curves. The painter turns it into pixels once for each size it is shown at.</summary>
public abstract class Artwork
{
    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>Paints into the box from (0, 0) to <see cref="Size"/>, with y pointing down.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <summary>Paints it anew, stretched over that many pixels.</summary>
    public SKImage ToImage(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Drops the pixels of a picture that has changed.</summary>
    internal void Invalidate()
    {
        while (Rasters.Count > 0)
        {
            Rasters[^1].Dispose();
        }
    }
}
