using Quadrivon.Engine.Drawing;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;
using SkiaSharp;

namespace Quadrivon.Desktop.Windowing;

internal static class WindowIcon
{
    private const string Address = "Art/Common/logo.svg";
    private const int Size = 128;

    /// <returns>The icon as RGBA pixels with straight alpha, which is how window systems take it.</returns>
    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        try
        {
            var file = Path.Combine(new AppFolders(AppFolders.ShippedContent, "").Resources, Address);
            var logo = Sprite.FromBytes(Address, File.ReadAllBytes(file));
            canvas.Scale(Size / logo.Size.X);
            logo.Paint(canvas);
        }
        catch (Exception error) when (error is FormatException || error.IsFileError())
        {
            // Damaged content is for start-up to report, in a window that needs no icon to do so.
        }

        return icon;
    }
}
