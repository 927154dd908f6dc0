namespace Quadrivon.Platform.Device;

/// <summary>A phone-like screen that exists only as numbers: by default the one the game is laid out for.</summary>
public sealed class VirtualScreen(int width = 864, int height = 1536, float dpi = 320) : IScreen
{
    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public float Dpi { get; } = dpi;

    public SafeInsets SafeArea { get; init; }

    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; }

    public void SetResolution(int width, int height) => (Width, Height) = (width, height);
}
