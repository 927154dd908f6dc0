/*
 * Holds the pixels of an artwork at one size and enters itself in the artwork's list, where
 * RasterCache looks for a match. The cache does its own bookkeeping when it makes one.
 */
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>One artwork as pixels of one size.</summary>
internal sealed class Raster : IDisposable
{
    private readonly Artwork _artwork;
    private readonly RasterCache _cache;
    private SKShader? _shader;

    public Raster(Artwork artwork, int width, int height, RasterCache cache)
    {
        (Image, Width, Height) = (artwork.ToImage(width, height), width, height);
        (_artwork, _cache) = (artwork, cache);
        artwork.Rasters.Add(this);
    }

    public SKImage Image { get; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>The number of the last picture that showed it.</summary>
    public long LastUse { get; set; }

    public SKShader Shader =>
        _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);

    /// <summary>
    /// Changes both the artwork's list and the cache's set, so neither may be under enumeration
    /// when this is called.
    /// </summary>
    public void Dispose()
    {
        _artwork.Rasters.Remove(this);
        _cache.Forget(this);
        _shader?.Dispose();
        Image.Dispose();
    }
}
