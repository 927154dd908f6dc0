/*
 * Runs one push in two phases, attack to a waypoint and release back to zero. Initialize must come
 * first, because it sets that waypoint, and for a shake with a source it also works out the
 * direction. Update moves _t through the current phase, and the update after _t reaches 1 switches
 * phase or finishes.
 */
using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Shaking;

/// <summary>Pushes once and comes back.</summary>
public sealed class KickShake : IShake
{
    private readonly Params _pars;
    private readonly Vector3? _sourcePosition;
    private readonly bool _attenuateStrength;
    private Displacement _direction;
    private Displacement _prevWaypoint;
    private Displacement _currentWaypoint;
    private bool _release;
    private float _t;

    /// <summary>Pushes away from a place in the world.</summary>
    public KickShake(Params pars, Vector3 sourcePosition, bool attenuateStrength) =>
        (_pars, _sourcePosition, _attenuateStrength) = (pars, sourcePosition, attenuateStrength);

    public KickShake(Params pars, Displacement direction) => (_pars, _direction) = (pars, direction);

    public Displacement CurrentDisplacement { get; private set; }

    public bool IsFinished { get; private set; }

    public void Initialize(Vector3 position, Quaternion rotation)
    {
        if (_sourcePosition is { } source)
        {
            // Done here and not in the constructor, since it needs the object's place and
            // rotation. The result is fixed for the whole kick, even if the object moves.
            _direction = Attenuator.Direction(source, position, rotation)
                * (_attenuateStrength ? Attenuator.Strength(_pars.Attenuation, source, position) : 1);
        }

        _currentWaypoint = Displacement.Scale(_direction, _pars.Strength);
    }

    public void Update(float deltaTime, Vector3 position, Quaternion rotation)
    {
        if (_t < 1)
        {
            var (duration, curve) =
                _release ? (_pars.ReleaseTime, _pars.ReleaseCurve) : (_pars.AttackTime, _pars.AttackCurve);
            // A duration of 0 completes the phase in one update and avoids the division. Otherwise
            // a 0.016 s step in a 0.05 s attack adds 0.32, so the fourth step passes 1 and Lerp
            // clamps it.
            _t = duration > 0 ? _t + (deltaTime / duration) : 1;
            CurrentDisplacement = Displacement.Lerp(_prevWaypoint, _currentWaypoint, curve.Evaluate(_t));
            return;
        }

        // Lands exactly on the waypoint, so the release starts from there.
        CurrentDisplacement = _prevWaypoint = _currentWaypoint;
        // Must read _release before the next statement sets it: false at the end of the attack,
        // true at the end of the release.
        IsFinished = _release;
        (_t, _release, _currentWaypoint) = (0, true, Displacement.Zero);
    }

    public sealed record Params
    {
        public Displacement Strength { get; init; } = new(Vector3.Zero, Vector3.One);

        public float AttackTime { get; init; } = 0.05f;

        public Curve AttackCurve { get; init; } = Curve.EaseInOut;

        public float ReleaseTime { get; init; } = 0.2f;

        public Curve ReleaseCurve { get; init; } = Curve.EaseInOut;

        public Attenuator.StrengthAttenuationParams? Attenuation { get; init; }
    }
}
