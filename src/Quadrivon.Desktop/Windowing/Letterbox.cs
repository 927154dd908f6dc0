using System.Numerics;
using SkiaSharp;

namespace Quadrivon.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, its edges on whole pixels.</summary>
/// <param name="Scale">Window pixels to a screen pixel.</param>
public readonly record struct Letterbox(SKRectI Area, float Scale)
{
    /// <summary>The colour of the bars.</summary>
    public static readonly SKColor Surround = new(0x08, 0x06, 0x14);

    public static Letterbox Fit(SKSizeI screen, SKSizeI window)
    {
        var scale = Math.Min(
            (float)Math.Max(window.Width, 1) / screen.Width, (float)Math.Max(window.Height, 1) / screen.Height);
        var (width, height) = ((int)MathF.Round(screen.Width * scale), (int)MathF.Round(screen.Height * scale));
        var area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        return new Letterbox(area, scale);
    }

    /// <summary>A window pixel as a point on the screen, from its top left. It may lie beyond the edges.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - new Vector2(Area.Left, Area.Top)) / Scale;

    /// <summary>Paints the bars, and lets <paramref name="drawScreen"/> draw between them in screen pixels.</summary>
    public void Draw(SKCanvas canvas, Action<SKCanvas> drawScreen)
    {
        canvas.Clear(Surround);
        var outside = canvas.Save();
        canvas.ClipRect(Area);
        canvas.Translate(Area.Left, Area.Top);
        canvas.Scale(Scale);
        drawScreen(canvas);
        canvas.RestoreToCount(outside);
    }
}
