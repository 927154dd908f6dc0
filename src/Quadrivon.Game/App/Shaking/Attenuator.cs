using System.Numerics;
using Quadrivon.Game.App.Shaking.Envelopes;

namespace Quadrivon.Game.App.Shaking;

/// <summary>How a shake that comes from somewhere is felt at a distance.</summary>
public static class Attenuator
{
    private static readonly StrengthAttenuationParams _defaults = new();

    /// <returns>From 1 near the source down to 0; 1 for a shake without a source.</returns>
    public static float Strength(StrengthAttenuationParams? pars, Vector3? source, Vector3 position)
    {
        if (source is not { } origin)
        {
            return 1;
        }

        pars ??= _defaults;
        var beyond = ((position - origin) * pars.AxesMultiplier).Length() - pars.ClippingDistance;
        return beyond <= 0 ? 1 : Power.Evaluate(Math.Clamp(1 - (beyond / pars.FalloffScale), 0, 1), pars.FalloffDegree);
    }

    /// <summary>The push away from the source, in the shaken object's own frame.</summary>
    public static Displacement Direction(Vector3 source, Vector3 position, Quaternion rotation)
    {
        var away = Vector3.Transform(Displacement.Unit(position - source), Quaternion.Inverse(rotation));
        return new Displacement(away, new Vector3(away.Z, away.X, -away.X));
    }

    public sealed record StrengthAttenuationParams
    {
        /// <summary>Within this distance a shake has its full strength.</summary>
        public float ClippingDistance { get; init; } = 10;

        /// <summary>The further distance over which it fades to nothing.</summary>
        public float FalloffScale { get; init; } = 50;

        public Degree FalloffDegree { get; init; } = Degree.Quadratic;

        public Vector3 AxesMultiplier { get; init; } = Vector3.One;
    }
}
