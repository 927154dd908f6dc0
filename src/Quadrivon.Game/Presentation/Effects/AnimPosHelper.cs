using System.Numerics;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.Presentation.Effects;

/// <summary>Keeps texts and badges away from the sides of the screen.</summary>
public static class AnimPosHelper
{
    /// <summary>In world units.</summary>
    public const float Padding = 2;

    /// <summary>
    /// The sideways shift that keeps the rectangle inside the padding when it is centred at a world point. Where it
    /// crosses both edges, the right one wins.
    /// </summary>
    public static float GetHorizontalOffset(SceneObject rect, Vector2 centerPos)
    {
        var camera = rect.Stage.Camera;
        var halfWidth = rect.WorldBounds.Width / 2;
        var roomOnRight = camera.ViewportToWorld(Vector2.One).X - Padding - (centerPos.X + halfWidth);
        var roomOnLeft = centerPos.X - halfWidth - (camera.ViewportToWorld(Vector2.UnitY).X + Padding);
        return roomOnRight < 0 ? roomOnRight : Math.Max(-roomOnLeft, 0);
    }

    public static Vector2 GetCenter(ReadOnlySpan<Vector2> corners)
    {
        var sum = Vector2.Zero;
        foreach (var corner in corners)
        {
            sum += corner;
        }

        return sum / corners.Length;
    }
}
