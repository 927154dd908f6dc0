namespace Quadrivon.Engine.Geometry;

/// <summary>The values index the parts of a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
