namespace Quadrivon.Game.App.Shaking.Envelopes;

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
