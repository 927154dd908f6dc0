using System.Numerics;
using System.Runtime.InteropServices;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Platform;

namespace Quadrivon.Engine.Particles;

/// <summary>Throws small sprites and draws them. They move with the object, and vanish when it is hidden.</summary>
public sealed partial class ParticleEmitter : Graphic
{
    private const float PrewarmStep = 0.05f;
    private const float ShortestLoop = 0.02f;

    /// <summary>Not the game's source: what is shown must have no bearing on what is dealt.</summary>
    private static readonly AppLocal<Random> _random = new(() => new Random(1));

    private readonly List<Particle> _particles = [];
    private bool _isEmitting;
    private bool _isWarm;

    /// <summary>Since the start of the current loop; below 0 during the delay.</summary>
    private float _time;

    /// <summary>The fraction of a particle that the rate has earned so far.</summary>
    private float _owed;

    public int ParticleCount => _particles.Count;

    /// <summary>True while it emits or has particles left.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    /// <summary>Starts emitting from the beginning. Particles that are under way carry on.</summary>
    public void Play()
    {
        _particles.EnsureCapacity(Math.Min(MaxParticles, (int)(Burst + Rate * Life.Max) + 1));
        (_isEmitting, _isWarm, _time, _owed) = (true, false, -Delay, _random.Value.NextSingle());
    }

    /// <summary>Stops emitting. Particles that are under way carry on.</summary>
    public void Stop() => _isEmitting = false;

    public void Clear() => _particles.Clear();

    public override void Validate()
    {
        if (Life.Min <= 0 || Life.Max <= 0 || Duration <= 0)
        {
            throw new FormatException("an emitter's Life and Duration must be above 0");
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    // Late, so that whoever showed the object in this frame has also placed it and adjusted the emitter.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var gravity = Gravity * LocalDown();
        for (var left = _isWarm ? 0 : Prewarm; left > 0; left -= PrewarmStep)
        {
            Step(PrewarmStep, gravity);
        }

        _isWarm = true;
        Step(Stage.DeltaTime, gravity);
    }

    protected override void OnDraw(Painter painter, Rect rect)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var progress = particle.Age / particle.Life;
            var (size, placement) = Place(particle, progress);
            var (box, color) = (new Rect(-size / 2, size), ColorOf(particle, progress));
            if (Sprite is null)
            {
                painter.Fill(box, color, placement);
            }
            else
            {
                painter.Draw(Sprite, box, color, placement);
            }
        }
    }

    private static float Radians(float degrees) => float.DegreesToRadians(degrees);

    private Vector2 LocalDown() => Gravity != 0 && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)
        ? Vector2.Normalize(Vector2.TransformNormal(-Vector2.UnitY, toLocal))
        : Vector2.Zero;

    private void Step(float seconds, Vector2 gravity)
    {
        var damping = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + gravity * seconds) * damping;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Tumble += particle.TumbleSpeed * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        var duration = Math.Max(Duration, ShortestLoop);
        while (_isEmitting && seconds > 0)
        {
            var (from, to) = (_time, Math.Min(_time + seconds, duration));
            if (to > 0)
            {
                Emit(from <= 0 ? Burst : 0, Math.Max(from, 0) / duration, to / duration, duration);
            }

            (_time, seconds) = to < duration ? (to, 0f) : (0f, seconds - (to - from));
            _isEmitting = Loop || to < duration;
        }
    }

    /// <summary>Emits what is due between two moments, given as shares of the duration.</summary>
    private void Emit(int burst, float from, float to, float duration)
    {
        // Each particle of a burst has its own slice of the fan, or chance would leave clumps and gaps.
        var random = _random.Value;
        for (var i = 0; i < burst; i++)
        {
            Spawn(progress: 0, placeInFan: (i + random.NextSingle()) / burst, random);
        }

        for (_owed += Rate * (to - from) * duration; _owed >= 1; _owed--)
        {
            Spawn(new Interval(from, to).Pick(random), random.NextSingle(), random);
        }
    }

    private void Spawn(float progress, float placeInFan, Random random)
    {
        if (_particles.Count >= MaxParticles)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(Radians(Direction + Spread * (placeInFan - 0.5f)));
        var heading = new Vector2(cos, sin);
        var tumbleSpeed = Tumble.Pick(random) * MathF.Tau;
        _particles.Add(new Particle
        {
            Position = Birthplace(heading, random) + Sweep * (progress - 0.5f),
            Velocity = heading * Speed.Pick(random),
            Color = Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color.White,
            Life = Life.Pick(random),
            Size = Size.Pick(random),
            Angle = Radians(Angle.Pick(random)),
            Spin = Radians(Spin.Pick(random)),
            Tumble = tumbleSpeed == 0 ? 0 : random.NextSingle() * MathF.Tau,
            TumbleSpeed = tumbleSpeed,
        });
    }

    private Vector2 Birthplace(Vector2 heading, Random random) => Shape switch
    {
        EmitterShape.Ring => heading * Radius,
        EmitterShape.Line => new Vector2(new Interval(-Radius, Radius).Pick(random), 0),
        EmitterShape.Rect => Node.Rect.At(new Vector2(random.NextSingle(), random.NextSingle())),
        _ => heading * Radius * MathF.Sqrt(random.NextSingle()),
    };

    private (Vector2 Size, Matrix3x2 Placement) Place(in Particle particle, float progress)
    {
        var proportion = Aspect * (Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X);
        var size = new Vector2(1, proportion * MathF.Abs(MathF.Cos(particle.Tumble))) * particle.Size;
        var placement = Matrix3x2.CreateRotation(particle.Angle);
        placement.Translation = particle.Position + new Vector2(Sway * MathF.Sin(particle.Tumble / 2), 0);
        return (size * Math.Max(SizeOverLife?.Evaluate(progress) ?? 1, 0), placement);
    }

    private Color ColorOf(in Particle particle, float progress) =>
        particle.Color.WithAlpha(particle.Color.A * AlphaOverLife.Evaluate(progress)) * Color;
}
