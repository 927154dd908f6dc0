/*
 * Holds an offset and a rotation as one value, and gives shakes the arithmetic to scale, add and
 * blend them. The two parts never mix: each operation treats position and angles separately.
 * Random directions come from the Random of the current machine.
 */
using System.Numerics;
using Quadrivon.Platform;

namespace Quadrivon.Game.App.Shaking;

/// <summary>How far a shake has moved and turned something.</summary>
/// <param name="EulerAngles">In degrees.</param>
public readonly record struct Displacement(Vector3 Position, Vector3 EulerAngles)
{
    /// <summary>
    /// Vectors no longer than this count as zero, since normalizing a zero vector would give NaN.
    /// </summary>
    private const float ShortestLength = 1e-5f;

    public static Displacement Zero => default;

    /// <summary>Each part at length 1, or zero where it has no length to speak of.</summary>
    public Displacement Normalized => new(Unit(Position), Unit(EulerAngles));

    public static Displacement operator +(Displacement a, Displacement b) =>
        new(a.Position + b.Position, a.EulerAngles + b.EulerAngles);

    public static Displacement operator -(Displacement a, Displacement b) => a + -b;

    public static Displacement operator -(Displacement a) => a * -1;

    public static Displacement operator *(Displacement a, float factor) => a.ScaledBy(factor, factor);

    public static Displacement operator *(float factor, Displacement a) => a * factor;

    public static Displacement operator /(Displacement a, float divisor) =>
        new(a.Position / divisor, a.EulerAngles / divisor);

    /// <summary>
    /// Multiplies axis by axis, so a 0 in either operand switches that axis off.
    /// </summary>
    public static Displacement Scale(Displacement a, Displacement b) =>
        new(a.Position * b.Position, a.EulerAngles * b.EulerAngles);

    /// <summary>
    /// The clamp means a t past the end, such as 1.2, yields b and does not overshoot.
    /// </summary>
    public static Displacement Lerp(Displacement a, Displacement b, float t) => a + ((b - a) * Math.Clamp(t, 0, 1));

    public static Displacement InsideUnitSpheres() => new(InsideUnitBall(Vector3.One), InsideUnitBall(Vector3.One));

    public Displacement ScaledBy(float posScale, float rotScale) => new(Position * posScale, EulerAngles * rotScale);

    internal static Vector3 Unit(Vector3 vector) =>
        vector.Length() > ShortestLength ? Vector3.Normalize(vector) : default;

    /// <param name="axes">1 for each dimension of the ball, 0 for the others.</param>
    internal static Vector3 InsideUnitBall(Vector3 axes)
    {
        var random = Machine.Current.Random;
        // Draws until a point falls inside the ball, which keeps the spread even. A draw of 0.85
        // on each axis becomes 0.7: its squared length is 1.47 in three dimensions, so it is drawn
        // again, but 0.98 with axes (1, 1, 0), so it is kept.
        while (true)
        {
            var inCube = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            var point = ((inCube * 2) - Vector3.One) * axes;
            if (point.LengthSquared() <= 1)
            {
                return point;
            }
        }
    }
}
