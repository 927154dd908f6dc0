namespace Quadrivon.Platform.Device;

/// <summary>The screen as the game sees it, in pixels. A host may show it at any size.</summary>
public interface IScreen
{
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    SafeInsets SafeArea { get; }

    int TargetFrameRate { get; set; }

    int QualityLevel { get; set; }

    void SetResolution(int width, int height);
}
