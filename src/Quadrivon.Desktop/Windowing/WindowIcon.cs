using Quadrivon.Engine.Drawing;
using Quadrivon.Game.App.Assets;
using SkiaSharp;

namespace Quadrivon.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <returns>The game's logo as RGBA pixels with straight alpha, which is how window systems take it.</returns>
    public static SKBitmap Draw()
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (ResManager.Load<Sprite>("Art/Common/logo.svg") is { } logo)
        {
            canvas.Scale(Size / Math.Max(logo.Size.X, logo.Size.Y));
            logo.Paint(canvas);
        }

        return icon;
    }
}
