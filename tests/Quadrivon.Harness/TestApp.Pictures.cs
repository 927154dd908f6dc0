using Quadrivon.Desktop.Windowing;
using SkiaSharp;

namespace Quadrivon.Harness;

public sealed partial class TestApp
{
    private const int StripGap = 4;

    // Kept, so that drawing a frame allocates nothing.
    private Action<SKCanvas> DrawStage => field ??= canvas => Stage.Draw(canvas);

    /// <summary>Draws the current frame as a window of that size would show it.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        var screen = Stage.Camera.ScreenSize;
        Letterbox.Fit(new SKSizeI((int)screen.X, (int)screen.Y), new SKSizeI(width, height)).Draw(canvas, DrawStage);
    }

    /// <inheritdoc cref="Draw"/>
    public SKBitmap TakePicture(int width = 540, int height = 960)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Draw(canvas, width, height);
        return picture;
    }

    /// <summary>Writes the current frame as a PNG.</summary>
    public void SavePicture(string path, int width = 540, int height = 960)
    {
        using var picture = TakePicture(width, height);
        Save(picture, path);
    }

    /// <summary>Plays on, and writes a PNG of frames that lie <paramref name="framesApart"/> apart, in rows.</summary>
    public void SaveStrip(string path, int pictures = 12, int framesApart = 4, int width = 270, int columns = 6)
    {
        var height = (int)(width * Stage.Camera.ScreenSize.Y / Stage.Camera.ScreenSize.X);
        var cell = new SKSizeI(width + StripGap, height + StripGap);
        var rows = (pictures + columns - 1) / columns;
        using var strip = new SKBitmap(
            (Math.Min(pictures, columns) * cell.Width) - StripGap, (rows * cell.Height) - StripGap);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Gray);
        for (var i = 0; i < pictures; i++)
        {
            Step(i == 0 ? 0 : framesApart);
            using var picture = TakePicture(width, height);
            canvas.DrawBitmap(picture, i % columns * cell.Width, i / columns * cell.Height, SKSamplingOptions.Default);
        }

        Save(strip, path);
    }

    private static void Save(SKBitmap picture, string path)
    {
        new FileInfo(path).Directory?.Create();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
