using System.Globalization;

namespace Quadrivon.Session.Utilities;

/// <summary>A rectangle of cells; all four bounds are inclusive.</summary>
public readonly record struct GridSize(int XMin, int XMax, int YMin, int YMax)
{
    /// <summary>Whether the given rectangle shares a cell with this one.</summary>
    public bool IsIn(int xMin, int xMax, int yMin, int yMax) =>
        XMax >= xMin && xMax >= XMin && YMax >= yMin && yMax >= YMin;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({XMin},{XMax},{YMin},{YMax})");
}
