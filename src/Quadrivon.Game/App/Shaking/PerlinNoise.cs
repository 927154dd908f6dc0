using System.Numerics;

namespace Quadrivon.Game.App.Shaking;

/// <summary>Smooth gradient noise over the plane.</summary>
internal static class PerlinNoise
{
    /// <returns>A value from 0 to 1; exactly a half at whole coordinates.</returns>
    public static float Sample(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var point = new Vector2(x, y);
        var (across, up) = (Fade(x - column), Fade(y - row));
        var below = float.Lerp(Slope(column, row, point), Slope(column + 1, row, point), across);
        var above = float.Lerp(Slope(column, row + 1, point), Slope(column + 1, row + 1, point), across);
        return 0.5f + (float.Lerp(below, above, up) / MathF.Sqrt(2));
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    // Each lattice point leans in a direction of its own, which is a hash of its coordinates.
    private static float Slope(int column, int row, Vector2 point)
    {
        var hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos(MathF.Tau * hash / uint.MaxValue);
        return Vector2.Dot(new Vector2(cos, sin), point - new Vector2(column, row));
    }
}
