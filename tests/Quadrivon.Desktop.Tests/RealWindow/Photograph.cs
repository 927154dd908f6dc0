using System.Numerics;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>What the window showed at one moment. Points are the game's screen pixels, from the top left.</summary>
internal sealed class Photograph(SKBitmap pixels) : IDisposable
{
    /// <summary>Bricks and buttons have a colour channel above this; backdrops and empty cells have none.</summary>
    private const int Brightness = 170;

    private static readonly Vector2 _screen = new(864, 1536);

    public SKSizeI Size => pixels.Info.Size;

    /// <summary>The game's backdrops are all violet; an empty window is black.</summary>
    public bool ShowsTheGame =>
        pixels.Pixels.Count(pixel => pixel.Blue > 0x20 && pixel.Blue > pixel.Green) > Size.Width * Size.Height / 5;

    /// <summary>The screen is as large as fits, in the middle of the window.</summary>
    public static SKPointI ToWindow(Vector2 point, SKSizeI window)
    {
        var size = new Vector2(window.Width, window.Height);
        var scale = Math.Min(size.X / _screen.X, size.Y / _screen.Y);
        var pixel = (size / 2) + ((point - (_screen / 2)) * scale);
        return new SKPointI((int)pixel.X, (int)pixel.Y);
    }

    public SKColor ColorAt(Vector2 point)
    {
        var pixel = ToWindow(point, Size);
        return pixels.GetPixel(pixel.X, pixel.Y);
    }

    public bool IsBright(Vector2 point) =>
        ColorAt(point) is { Red: > Brightness } or { Green: > Brightness } or { Blue: > Brightness };

    /// <summary>Writes it to artifacts/screenshots.</summary>
    public void Keep(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screenshots"));
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        pixels.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => pixels.Dispose();
}
