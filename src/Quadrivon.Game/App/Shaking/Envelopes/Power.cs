namespace Quadrivon.Game.App.Shaking.Envelopes;

/// <summary>Bends a value from 0 to 1 by raising it to a <see cref="Degree"/>.</summary>
public static class Power
{
    public static float Evaluate(float value, Degree degree) => degree switch
    {
        Degree.Quadratic => value * value,
        Degree.Cubic => value * value * value,
        Degree.Quadric => value * value * value * value,
        _ => value,
    };
}
