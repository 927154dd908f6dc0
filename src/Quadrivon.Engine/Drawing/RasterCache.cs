using System.Numerics;

namespace Quadrivon.Engine.Drawing;

/// <summary>Keeps the pixels of recently shown artwork, within a memory budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int LargestSide = 4096;
    private const int LargestMovingSide = 1024;
    private const int SmallestMovingSide = 16;

    // While a picture changes size nobody sees that its pixels were made somewhat smaller or larger.
    private const float MostMagnified = 0.85f;
    private const float MostReduced = 2.2f;

    private const long LeastBudget = 24 << 20;
    private const int ScreensInBudget = 6;

    private readonly HashSet<Raster> _rasters = [];
    private Vector2 _outputSize;
    private long _bytes;
    private long _picture;

    /// <summary>Begins a picture of <paramref name="outputSize"/> pixels, making room if need be.</summary>
    public void BeginPicture(Vector2 outputSize)
    {
        _picture++;
        if (outputSize != _outputSize)
        {
            _outputSize = outputSize;
            Dispose();
        }

        var budget = Math.Max(LeastBudget, (long)(4 * outputSize.X * outputSize.Y) * ScreensInBudget);
        if (_bytes > budget)
        {
            Shrink(budget * 3 / 4);
        }
    }

    /// <summary>The artwork at exactly this many pixels.</summary>
    public Raster Exact(Artwork artwork, Vector2 pixels)
    {
        var width = Math.Clamp((int)MathF.Round(pixels.X), 1, LargestSide);
        var height = Math.Clamp((int)MathF.Round(pixels.Y), 1, LargestSide);
        foreach (var raster in artwork.Rasters)
        {
            if (raster.Width == width && raster.Height == height)
            {
                return Use(raster);
            }
        }

        var made = new Raster(artwork, width, height, this);
        _rasters.Add(made);
        _bytes += made.Bytes;
        return Use(made);
    }

    /// <summary>The artwork at about this many pixels: a few rasters serve a whole animation.</summary>
    public Raster Near(Artwork artwork, Vector2 pixels)
    {
        pixels = Vector2.Clamp(pixels, new Vector2(SmallestMovingSide), new Vector2(LargestMovingSide));
        foreach (var raster in artwork.Rasters)
        {
            if (Serves(raster.Width, pixels.X) && Serves(raster.Height, pixels.Y))
            {
                return Use(raster);
            }
        }

        return Exact(artwork, new Vector2(Step(pixels.X), Step(pixels.Y)));
    }

    public void Forget(Raster raster)
    {
        _rasters.Remove(raster);
        _bytes -= raster.Bytes;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.ToArray())
        {
            raster.Dispose();
        }
    }

    private static bool Serves(int side, float wanted) =>
        side >= wanted * MostMagnified && side <= wanted * MostReduced;

    private static uint Step(float side) => BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(side * MostMagnified));

    private Raster Use(Raster raster)
    {
        raster.LastUse = _picture;
        return raster;
    }

    private void Shrink(long target)
    {
        // What the last picture showed stays whatever it costs: dropping it would only mean painting it again now.
        var idle = _rasters.Where(raster => raster.LastUse < _picture - 1);
        foreach (var raster in idle.OrderBy(raster => raster.LastUse))
        {
            if (_bytes <= target)
            {
                return;
            }

            raster.Dispose();
        }
    }
}
