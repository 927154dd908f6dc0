using System.Numerics;
using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Particles;

/// <summary>One particle, in its emitter's space. Times are in seconds and angles in radians.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>How far it has tumbled about its own x axis, and how fast it does.</summary>
    public float Tumble;
    public float TumbleSpeed;
}
