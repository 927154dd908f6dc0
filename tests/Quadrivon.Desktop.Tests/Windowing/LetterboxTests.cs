/*
 * Fits one screen size into windows of several shapes, then draws through the letterbox and
 * compares the pixels with its pointer mapping.
 */
using System.Numerics;
using Quadrivon.Desktop.Windowing;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.Windowing;

public sealed class LetterboxTests
{
    private static readonly SKSizeI _screen = new(864, 1536);

    /// <summary>
    /// In the second row the height decides: 1080 / 1536 * 864 = 607.5, shown as 608, which leaves
    /// (1920 - 608) / 2 = 656 at the left. In the third the width decides, and half of the 281
    /// spare rows is cut to 140.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(405, 1001, 0, 140, 405, 720)]
    public void The_screen_fills_the_middle_and_a_pointer_finds_what_is_drawn_under_it(
        int width, int height, int left, int top, int shownWidth, int shownHeight)
    {
        var box = Letterbox.Fit(_screen, new SKSizeI(width, height));
        // The half pixels aim at the centre of the window pixel that must turn red below.
        var mark = box.ToScreen(new Vector2(left + 100.5f, top + 200.5f));
        using var window = new SKBitmap(width, height);
        using var canvas = new SKCanvas(window);
        using var red = new SKPaint { Color = SKColors.Red };

        box.Draw(canvas, screen =>
        {
            screen.Clear(SKColors.White);
            screen.DrawCircle(mark.X, mark.Y, 1, red);
        });

        Assert.Equal(SKRectI.Create(left, top, shownWidth, shownHeight), box.Area);
        Assert.Equal(
            (width * height) - (shownWidth * shownHeight), window.Pixels.Count(pixel => pixel == Letterbox.Surround));
        Assert.Equal(SKColors.Red, window.GetPixel(left + 100, top + 200));
        Assert.True(box.ToScreen(new Vector2(left - 5, top - 5)) is { X: < 0, Y: < 0 });
    }
}
