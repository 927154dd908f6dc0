/*
 * Builds bounce and noise shakes from a few numbers and hands them to the shaker given at
 * construction, which advances them later. The 2D variants work on X, Y and the turn about Z; the
 * 3D ones weight all three angles and give position no weight.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Shaking.Envelopes;

namespace Quadrivon.Game.App.Shaking;

/// <summary>Ready-made shakes, started on one shaker.</summary>
public sealed class TransformShakePresets(TransformShaker shaker)
{
    public void ShortShake2D(
        SceneObject trans, float positionStrength, float rotationStrength, float freq, int numBounces) =>
        shaker.Shake(trans, new BounceShake(new BounceShake.Params
        {
            PositionStrength = positionStrength,
            RotationStrength = rotationStrength,
            Freq = freq,
            NumBounces = numBounces,
        }));

    /// <summary>
    /// Z gets 0.4 of the weight of X and Y, and it is the one angle the shaker writes to the
    /// object.
    /// </summary>
    public void ShortShake3D(SceneObject trans, float strength, float freq, int numBounces) =>
        shaker.Shake(trans, new BounceShake(new BounceShake.Params
        {
            AxesMultiplier = new Displacement(Vector3.Zero, new Vector3(1, 1, 0.4f)),
            RotationStrength = strength,
            Freq = freq,
            NumBounces = numBounces,
        }));

    public void Explosion2D(
        SceneObject trans, float positionStrength, float rotationStrength, float duration) => Explode(
        trans,
        new Displacement(new Vector3(positionStrength, positionStrength, 0), Vector3.UnitZ * rotationStrength),
        [new(Freq: 8, Amplitude: 1), new(Freq: 20, Amplitude: 0.3f)],
        duration);

    /// <summary>
    /// A strength of 10 gives angles of 10, 10 and 5, of which the 5 about Z reaches the object.
    /// </summary>
    public void Explosion3D(SceneObject trans, float strength, float duration) => Explode(
        trans,
        new Displacement(Vector3.Zero, new Vector3(1, 1, 0.5f) * strength),
        [new(Freq: 6, Amplitude: 1), new(Freq: 20, Amplitude: 0.2f)],
        duration);

    private void Explode(SceneObject trans, Displacement strength, PerlinShake.NoiseMode[] modes, float duration) =>
        shaker.Shake(trans, new PerlinShake(new PerlinShake.Params
        {
            Strength = strength,
            NoiseModes = modes,
            Envelope = new Envelope.EnvelopeParams(Decay: duration > 0 ? 1 / duration : 1),
        }));
}
