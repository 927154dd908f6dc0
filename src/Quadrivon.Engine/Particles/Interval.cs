using Quadrivon.Engine.Geometry;

namespace Quadrivon.Engine.Particles;

/// <summary>The numbers from which each particle picks its own.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    /// <summary>Reads "min max", or one number for both.</summary>
    public static Interval Parse(string text)
    {
        var ends = Numbers.ParsePair(text);
        return new Interval(ends.X, ends.Y);
    }

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
