/*
 * Moves a displacement along straight legs from one waypoint to the next. Initialize must run
 * before the first Update, since it measures the attenuation and sets the first waypoint. Update
 * then advances _t from 0 to 1 along a leg, and the update after that calls Bounce, which picks
 * the next waypoint.
 */
using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.App.Shaking;

/// <summary>Hops to and fro between random waypoints that close in on the rest position.</summary>
public sealed class BounceShake(BounceShake.Params pars, Displacement initialDirection, Vector3? sourcePosition = null)
    : IShake
{
    private Displacement _direction = AlongAxes(initialDirection, pars);
    private Displacement _previousWaypoint;
    private Displacement _currentWaypoint;
    private float _attenuation = 1;
    private int _bounceIndex;
    private float _t;

    /// <summary>Sets off in a random direction.</summary>
    public BounceShake(Params pars, Vector3? sourcePosition = null)
        : this(pars, Displacement.InsideUnitSpheres(), sourcePosition)
    {
    }

    public Displacement CurrentDisplacement { get; private set; }

    /// <summary>
    /// The comparison is strict because the leg with index NumBounces still has to run: it is the
    /// one that ends at rest.
    /// </summary>
    public bool IsFinished => _bounceIndex > pars.NumBounces;

    public void Initialize(Vector3 position, Quaternion rotation)
    {
        _attenuation = Attenuator.Strength(pars.Attenuation, sourcePosition, position);
        Aim(decay: 1);
    }

    public void Update(float deltaTime, Vector3 position, Quaternion rotation)
    {
        if (_t < 1)
        {
            // A frequency of 0 finishes the leg in one update instead of never. At 25, a step of
            // 0.016 s adds 0.4.
            _t = pars.Freq == 0 ? 1 : _t + (pars.Freq * deltaTime);
            CurrentDisplacement = Displacement.Lerp(_previousWaypoint, _currentWaypoint, Curve.EaseInOut.Evaluate(_t));
        }
        else
        {
            Bounce();
        }
    }

    private static Displacement AlongAxes(Displacement direction, Params pars) =>
        Displacement.Scale(direction, pars.AxesMultiplier).Normalized;

    private void Bounce()
    {
        CurrentDisplacement = _previousWaypoint = _currentWaypoint;
        _bounceIndex++;
        _t = 0;
        if (!IsFinished)
        {
            var stray = pars.Randomness * AlongAxes(Displacement.InsideUnitSpheres(), pars);
            // Subtracting the old direction turns the shake round; with Randomness at 0 it heads
            // exactly back.
            _direction = (stray - _direction).Normalized;
            // With 5 bounces the decay runs 0.64, 0.36, 0.16, 0.04, 0. When NumBounces is 0 the
            // first bounce already finishes the shake, so the division is not reached.
            var left = 1 - ((float)_bounceIndex / pars.NumBounces);
            Aim(decay: left * left);
        }
    }

    private void Aim(float decay) =>
        _currentWaypoint = _attenuation * decay * _direction.ScaledBy(pars.PositionStrength, pars.RotationStrength);

    public sealed record Params
    {
        public float PositionStrength { get; init; } = 0.05f;

        public float RotationStrength { get; init; } = 0.1f;

        public Displacement AxesMultiplier { get; init; } = new(new Vector3(1, 1, 0), Vector3.UnitZ);

        /// <summary>Legs a second.</summary>
        public float Freq { get; init; } = 25;

        public int NumBounces { get; init; } = 5;

        /// <summary>How far each leg may stray from heading straight back.</summary>
        public float Randomness { get; init; } = 0.5f;

        public Attenuator.StrengthAttenuationParams? Attenuation { get; init; }
    }
}
