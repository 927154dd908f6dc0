/*
 * Sums layers of noise into a displacement and scales it by an envelope and by distance.
 * Initialize gives each layer a random starting place, and Update moves all layers on by the
 * shared time. The envelope decides when the shake ends, and callers can steer it through
 * AmplitudeController.
 */
using System.Numerics;
using Quadrivon.Game.App.Shaking.Envelopes;

namespace Quadrivon.Game.App.Shaking;

/// <summary>Trembles by layers of smooth noise, under an envelope.</summary>
public sealed class PerlinShake(
    PerlinShake.Params pars, float maxAmplitude = 1, Vector3? sourcePosition = null, bool manualStrengthControl = false)
    : IShake
{
    private const float SeedRadius = 20;

    private readonly Vector2[] _seeds = new Vector2[pars.NoiseModes.Count];
    /// <summary>
    /// Turns amplitudes into shares of the whole: layers of 3 and 1 weigh 0.75 and 0.25, so adding
    /// a layer does not make the shake stronger.
    /// </summary>
    private readonly float _norm = pars.NoiseModes.Sum(mode => mode.Amplitude);

    private readonly Envelope _envelope = new(
        pars.Envelope ?? new(),
        maxAmplitude,
        manualStrengthControl ? EnvelopeControlMode.Manual : EnvelopeControlMode.Auto);

    private float _time;

    public IAmplitudeController AmplitudeController => _envelope;

    public Displacement CurrentDisplacement { get; private set; }

    public bool IsFinished { get; private set; }

    public void Initialize(Vector3 position, Quaternion rotation)
    {
        for (var i = 0; i < _seeds.Length; i++)
        {
            // Random starts keep two shakes with equal settings from moving in step.
            _seeds[i] = Displacement.InsideUnitBall(new Vector3(1, 1, 0)).AsVector2() * SeedRadius;
        }
    }

    public void Update(float deltaTime, Vector3 position, Quaternion rotation)
    {
        // Read before the envelope advances, so the end shows one update after the fade reaches 0,
        // when the displacement is already zero.
        IsFinished = _envelope.IsFinished;
        if (IsFinished)
        {
            return;
        }

        _time += deltaTime;
        _envelope.Update(deltaTime);
        // The attenuation is worked out anew each time, so the shake weakens as the object moves
        // away.
        CurrentDisplacement = Displacement.Scale(MixModes(), pars.Strength)
            * _envelope.Intensity * Attenuator.Strength(pars.Attenuation, sourcePosition, position);
    }

    /// <summary>Three unrelated wobbles, each from about -0.5 to 0.5.</summary>
    private static Vector3 Wobble(Vector2 seed, float travel) => new Vector3(
        PerlinNoise.Sample(seed.X + travel, seed.Y),
        PerlinNoise.Sample(seed.X, seed.Y + travel),
        PerlinNoise.Sample(seed.X + travel, seed.Y + travel)) - new Vector3(0.5f);

    private Displacement MixModes()
    {
        var sum = Displacement.Zero;
        // A sum of 0 skips the loop, which avoids dividing by it and leaves the displacement at
        // zero.
        for (var i = 0; i < _seeds.Length && _norm != 0; i++)
        {
            var mode = pars.NoiseModes[i];
            var travel = _time * mode.Freq;
            // The rotation samples the mirrored place in the noise, so that it does not copy the
            // position.
            sum += mode.Amplitude / _norm * new Displacement(Wobble(_seeds[i], travel), Wobble(-_seeds[i], -travel));
        }

        return sum;
    }

    public readonly record struct NoiseMode(float Freq, float Amplitude);

    public sealed record Params
    {
        public Displacement Strength { get; init; } = new(Vector3.Zero, new Vector3(2, 2, 0.8f));

        public IReadOnlyList<NoiseMode> NoiseModes { get; init; } = [new(12, 1)];

        public Envelope.EnvelopeParams? Envelope { get; init; }

        public Attenuator.StrengthAttenuationParams? Attenuation { get; init; }
    }
}
