/*
 * Carries out the drawing calls of graphics on a Skia canvas. Begin must come first, as it sets
 * the canvas and the screen matrix; Paint then sets the matrix, opacity, steadiness and blend of
 * one item before the graphic calls back into Draw, Fill or DrawMesh, which read them. Artwork is
 * fetched as pixels from the raster cache, at the exact size when steady and at a near one when
 * not. A single SKPaint is shared by these calls, and Prepare sets it up anew for each.
 */
using System.Numerics;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>
/// What a graphic draws with, in its object's space. Artwork that holds its size is copied pixel for pixel from a
/// raster made at that size, which is both the sharpest and, without a graphics card, by far the fastest way.
/// </summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// On reaching this count the whole tint cache is emptied, not just its oldest entry.
    /// </summary>
    private const int MostTints = 512;

    private static readonly SKSamplingOptions _crisp = new(SKFilterMode.Nearest);

    private readonly RasterCache _rasters = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private SKCanvas? _canvas;
    private Matrix3x2 _screenToDevice;
    private Matrix3x2 _toDevice;
    private float _alpha;
    /// <summary>
    /// Set from HoldsScale for each item; it chooses between exact and approximate rasters.
    /// </summary>
    private bool _isSteady;

    public BlendMode Blend { get; set; }

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No picture is being drawn.");

    /// <summary>Stretches the artwork over <paramref name="rect"/>, multiplied by <paramref name="tint"/>.</summary>
    public void Draw(Artwork artwork, Rect rect, Color tint) => Draw(artwork, rect, tint, _toDevice, _isSteady);

    /// <summary>Draws one of many small moving things, each with its own placement within the object.</summary>
    public void Draw(Artwork artwork, Rect rect, Color tint, Matrix3x2 placement) =>
        Draw(artwork, rect, tint, placement * _toDevice, isSteady: false);

    public void Fill(Rect rect, Color color) => Fill(rect, color, Matrix3x2.Identity);

    public void Fill(Rect rect, Color color, Matrix3x2 placement)
    {
        var toDevice = placement * _toDevice;
        Prepare(color.WithAlpha(color.A * _alpha).ToSkia(), null);
        // Upright edges run along the pixel grid and go without smoothing; turned, skewed or
        // mirrored ones get it.
        _paint.IsAntialias = !IsUpright(toDevice);
        Canvas.SetMatrix(ToSkia(toDevice));
        Canvas.DrawRect(ToSkia(rect), _paint);
    }

    /// <summary>Draws triangles cut from the artwork; without artwork, in their plain colours.</summary>
    public void DrawMesh(Artwork? artwork, IReadOnlyList<Vertex> mesh)
    {
        if (mesh.Count == 0)
        {
            return;
        }

        // The raster is sized from the whole artwork, not from the mesh: artwork of 100 by 50 at
        // scale 2 asks for 200 by 100 pixels.
        var raster = artwork is null ? null : Rasterise(artwork, artwork.Size * AxisScales(_toDevice), _isSteady);
        var (points, texels, colors) = (new SKPoint[mesh.Count], new SKPoint[mesh.Count], new SKColor[mesh.Count]);
        for (var i = 0; i < mesh.Count; i++)
        {
            var (position, uv, color) = mesh[i];
            points[i] = new SKPoint(position.X, position.Y);
            // Uv counts up from the bottom and pixel rows count down from the top, so uv (0, 1)
            // becomes texel (0, 0).
            texels[i] = new SKPoint(uv.X * (raster?.Width ?? 0), (1 - uv.Y) * (raster?.Height ?? 0));
            colors[i] = color.ToSkia();
        }

        Prepare(Color.White.WithAlpha(_alpha).ToSkia(), null);
        _paint.Shader = raster?.Shader;
        Canvas.SetMatrix(ToSkia(_toDevice));
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, colors);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
        // Prepare leaves the shader alone, so without this the next Fill would be painted with
        // this artwork.
        _paint.Shader = null;
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _paint.Dispose();
        ForgetTints();
    }

    /// <param name="canvas">Its matrix maps screen pixels, counted from the top left, to its own.</param>
    internal void Begin(SKCanvas canvas, Vector2 screenSize)
    {
        var host = canvas.TotalMatrix;
        _canvas = canvas;
        // The first matrix turns the y axis over: on a screen 600 high, y = 600 becomes 0 and y =
        // 0 becomes 600. The second applies whatever matrix the canvas came with.
        _screenToDevice = new Matrix3x2(1, 0, 0, -1, 0, screenSize.Y)
            * new Matrix3x2(host.ScaleX, host.SkewY, host.SkewX, host.ScaleY, host.TransX, host.TransY);
        _rasters.BeginPicture(screenSize * AxisScales(_screenToDevice));
    }

    /// <summary>Confines drawing to a part of the screen, until the canvas is next restored.</summary>
    internal void Clip(Rect screenRect)
    {
        // The rectangle is already converted to device pixels, so a matrix left by an earlier
        // drawing call must not apply again.
        Canvas.ResetMatrix();
        Canvas.ClipRect(ToSkia(screenRect.Transform(_screenToDevice)));
    }

    internal void Paint(in DisplayItem item)
    {
        _toDevice = item.ToScreen * _screenToDevice;
        _alpha = item.Alpha;
        // HoldsScale also records the size for the next comparison. A graphic that was not drawn
        // in this frame or the one before counts as steady.
        _isSteady = item.Graphic!.HoldsScale(AxisScales(_toDevice), item.Rect.Size);
        Blend = item.Graphic.Blend;
        item.Graphic.Paint(this, item.Rect);
    }

    /// <summary>
    /// Device pixels per unit along each local axis, taken as row lengths so that rotation does not
    /// change them.
    /// </summary>
    private static Vector2 AxisScales(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>
    /// M22 is negative when nothing is flipped, because local y points up and device y down.
    /// </summary>
    private static bool IsUpright(Matrix3x2 toDevice) => toDevice is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private void Draw(Artwork artwork, Rect rect, Color tint, Matrix3x2 toDevice, bool isSteady)
    {
        var pixels = rect.Size * AxisScales(toDevice);
        var color = tint.WithAlpha(tint.A * _alpha).ToSkia();
        // Written as a negation so that a size that is not a number is skipped too, along with
        // anything under half a pixel.
        if (color.Alpha == 0 || !(pixels.X >= 0.5f && pixels.Y >= 0.5f))
        {
            return;
        }

        var raster = Rasterise(artwork, pixels, isSteady);
        // The opacity goes into the paint and only the opaque colour into the filter, so a fade
        // reuses one cached filter.
        Prepare(SKColors.White.WithAlpha(color.Alpha), TintFilter(color.WithAlpha(byte.MaxValue)));
        var topLeft = rect.At(Vector2.UnitY);
        var rasterSize = new Vector2(raster.Width, raster.Height);
        // Rounding to whole pixels stays within this limit: 99.6 by 50.3 gets a raster of 100 by
        // 50, about 0.5 away. A raster cut down to the cache's largest side fails it and is
        // stretched below.
        if (isSteady && IsUpright(toDevice) && Vector2.Distance(rasterSize, pixels) < 1)
        {
            var corner = Vector2.Round(Vector2.Transform(topLeft, toDevice));
            Canvas.ResetMatrix();
            Canvas.DrawImage(raster.Image, corner.X, corner.Y, _crisp, _paint);
            return;
        }

        // Maps raster pixels, counted down from the top left, into the object's space. A rectangle
        // 50 high with 100 rows gives 0.5 units a row.
        var texel = rect.Size / rasterSize;
        Canvas.SetMatrix(ToSkia(new Matrix3x2(texel.X, 0, 0, -texel.Y, topLeft.X, topLeft.Y) * toDevice));
        _paint.IsAntialias = isSteady;
        Canvas.DrawImage(raster.Image, 0, 0, Smooth, _paint);
    }

    private Raster Rasterise(Artwork artwork, Vector2 pixels, bool isSteady) =>
        isSteady ? _rasters.Exact(artwork, pixels) : _rasters.Near(artwork, pixels);

    /// <summary>
    /// Must run before a caller sets smoothing or a shader, since it switches smoothing off.
    /// </summary>
    private void Prepare(SKColor color, SKColorFilter? filter)
    {
        _paint.Color = color;
        _paint.ColorFilter = filter;
        _paint.IsAntialias = false;
        _paint.BlendMode = Blend == BlendMode.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count == MostTints)
            {
                ForgetTints();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
