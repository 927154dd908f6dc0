using System.Numerics;
using Quadrivon.Platform.Device;

namespace Quadrivon.Engine.Scene;

/// <summary>
/// Relates world units to the screen. The world's origin is the middle of the screen; screen pixels count from the
/// bottom left corner, and viewport points run from (0, 0) there to (1, 1) at the top right.
/// </summary>
public sealed class Camera(IScreen screen)
{
    /// <summary>The world units between the bottom of the screen and the top.</summary>
    private const float WorldHeight = 38.4f;

    public Vector2 ScreenSize => new(screen.Width, screen.Height);

    public float PixelsPerUnit => screen.Height / WorldHeight;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenSize / 2);

    public Vector2 WorldToScreen(Vector2 world) => (world * PixelsPerUnit) + (ScreenSize / 2);

    public Vector2 ScreenToWorld(Vector2 pixels) => (pixels - (ScreenSize / 2)) / PixelsPerUnit;

    public Vector2 ViewportToWorld(Vector2 viewport) => ScreenToWorld(viewport * ScreenSize);

    /// <summary>Finds a screen point in an object's space; fails when the object is scaled to nothing.</summary>
    public bool TryScreenToLocal(SceneObject node, Vector2 pixels, out Vector2 local)
    {
        var isMapped = Matrix3x2.Invert(node.WorldMatrix * WorldToScreenMatrix, out var inverse);
        local = isMapped ? Vector2.Transform(pixels, inverse) : default;
        return isMapped;
    }
}
