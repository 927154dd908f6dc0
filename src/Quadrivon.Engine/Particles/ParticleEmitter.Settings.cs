using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Engine.Particles;

// What a template says about an emitter. Lengths are in the object's units, times in seconds, angles in degrees.
public sealed partial class ParticleEmitter
{
    private static readonly Curve _fadeOut = Curve.Parse("0.6: 1, 1: 0");

    public bool PlayOnEnable { get; set; } = true;

    public float Delay { get; set; }

    /// <summary>How many are born at once when the emitter starts.</summary>
    public int Burst { get; set; }

    /// <summary>How many are born a second during <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = 1;

    /// <summary>Starts again after each <see cref="Duration"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts as if it had already been playing for this long.</summary>
    public float Prewarm { get; set; }

    public int MaxParticles { get; set; } = 200;

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    /// <summary>The way that the shape travels during <see cref="Duration"/>, with the object at its middle.</summary>
    public Vector2 Sweep { get; set; }

    /// <summary>Which way particles set off: 0 is right, 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around <see cref="Direction"/>. A disc or a ring throws outwards.</summary>
    public float Spread { get; set; } = 360;

    public Interval Speed { get; set; }

    /// <summary>Pulls towards the foot of the screen, however the object is turned or mirrored.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: about two thirds of it in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    public Interval Life { get; set; } = 1;

    /// <summary>Without one, particles are plain rectangles.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The width. The height follows from the sprite's proportions and <see cref="Aspect"/>.</summary>
    public Interval Size { get; set; } = 20;

    /// <summary>Multiplies the height.</summary>
    public float Aspect { get; set; } = 1;

    public Interval Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; set; }

    /// <summary>Turns a second head over heels, as of a falling scrap of paper.</summary>
    public Interval Tumble { get; set; }

    /// <summary>How far a tumbling particle swings from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Each particle takes one of these, multiplied by the emitter's own colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>A factor, over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Curve AlphaOverLife { get; set; } = _fadeOut;
}
