namespace Quadrivon.Generation.Shapes;

/// <summary>A stretch of a shape along one line: <c>Width</c> cells, starting at its cell (X, Y).</summary>
public readonly record struct PlaceInfo(int X, int Y, int Width);
