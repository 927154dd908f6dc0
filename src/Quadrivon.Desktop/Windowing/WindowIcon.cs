using SkiaSharp;
using Svg.Skia;

namespace Quadrivon.Desktop.Windowing;

public static class WindowIcon
{
    private const int Size = 128;

    /// <returns>The icon as RGBA pixels with straight alpha, which is how window systems take it.</returns>
    public static SKBitmap Draw()
    {
        using var source = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg");
        using var svg = new SKSvg();
        var picture = (source is null ? null : svg.Load(source))
            ?? throw new InvalidOperationException("The program was built without its icon.");

        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
