namespace Quadrivon.Engine.Tweens;

/// <summary>The arithmetic behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease go a tenth beyond its end.</summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered once <paramref name="t"/> (0 to 1) of the time has passed.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.OutQuart => Reversed(Ease.InQuart, t),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.InOutSine => AtBothEnds(Ease.InSine, t),
        Ease.InOutQuad => AtBothEnds(Ease.InQuad, t),
        Ease.InOutCubic => AtBothEnds(Ease.InCubic, t),
        Ease.InOutQuart => AtBothEnds(Ease.InQuart, t),
        Ease.InOutBack => AtBothEnds(Ease.InBack, t),
        Ease.OutElastic => 1 - Swing(t),
        Ease.OutBounce => 1 - MathF.Abs(Swing(t)),
        Ease.Step => 0,
        _ => t,
    };

    private static float Reversed(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    private static float AtBothEnds(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2;

    /// <summary>A spring let go at 1, which passes its rest three times and has settled there at the end.</summary>
    private static float Swing(float t) => MathF.Pow(1 - t, 3.5f) * MathF.Cos(3.5f * MathF.PI * t);
}
