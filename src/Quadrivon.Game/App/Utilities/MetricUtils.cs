/*
 * Converts sizes using the screen's density, read afresh on each call, or a canvas's scale factor.
 * Density is first made a whole number of pixels per unit.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Utilities;

/// <summary>Converts between device pixels, canvas units and the density-independent units of phones.</summary>
public static class MetricUtils
{
    private const float DpPerInch = 160;
    private const float PointsPerInch = 163;

    private static float Dpi => Machine.Current.Screen.Dpi;

    /// <param name="screenScale">Screen pixels to a device pixel.</param>
    public static int PixelToCanvasSize(Canvas canvas, float screenScale, int pixel) =>
        (int)(pixel * screenScale / canvas.ScaleFactor);

    /// <summary>
    /// At 420 dpi, 2.625 rounds to 3, so 10 dp give 30 pixels.
    /// </summary>
    public static float ConvertDpToScreenPixel(float dp) => dp * MathF.Round(Dpi / DpPerInch);

    public static float ConvertDeviceToScreenPx(float device) => ConvertDpToScreenPixel(device);

    public static float ConvertPtToScreenPixel(float pt) => pt * PixelsPerPoint();

    public static int ConvertScreenPixelToPt(float pixel) => (int)MathF.Round(pixel / PixelsPerPoint());

    /// <summary>
    /// Rounds up, unlike the dp ratio: 401 dpi gives 3.
    /// </summary>
    private static float PixelsPerPoint() => MathF.Ceiling(Dpi / PointsPerInch);
}
