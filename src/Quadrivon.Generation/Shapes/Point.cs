namespace Quadrivon.Generation.Shapes;

/// <summary>A cell, or an offset between cells: X along the board's first index, Y along its second.</summary>
public readonly record struct Point(int X, int Y);
