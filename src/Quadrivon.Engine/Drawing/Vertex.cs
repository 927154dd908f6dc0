using System.Numerics;

namespace Quadrivon.Engine.Drawing;

/// <summary>A corner of a triangle; a mesh is a list of them, three to a triangle.</summary>
/// <param name="Uv">The point of the artwork, from (0, 0) at its bottom left to (1, 1) at its top right.</param>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
