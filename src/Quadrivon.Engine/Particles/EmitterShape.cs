namespace Quadrivon.Engine.Particles;

/// <summary>Where particles are born. A radius of 0 makes any but the rectangle a point.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius.</summary>
    Disc,

    /// <summary>At the radius.</summary>
    Ring,

    /// <summary>On the x axis, up to the radius either way.</summary>
    Line,

    /// <summary>Anywhere in the object's rectangle.</summary>
    Rect,
}
