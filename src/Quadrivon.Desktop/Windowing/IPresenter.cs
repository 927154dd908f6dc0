using SkiaSharp;

namespace Quadrivon.Desktop.Windowing;

/// <summary>A way of getting pictures into a window.</summary>
internal interface IPresenter : IDisposable
{
    /// <returns>A canvas of <paramref name="size"/> pixels, good until <see cref="Present"/>.</returns>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
