namespace Quadrivon.Generation.Shapes;

/// <summary>A shape that can be dealt. Placed at (x, y), it covers (x + X, y + Y) for each of its points.</summary>
public sealed class Block(
    int id, int grade, int comboGrade, Point[] points, PlaceInfo[] placeInfosInRow, PlaceInfo[] placeInfosInCol)
{
    public int Id => id;

    public int Grade => grade;

    public int ComboGrade => comboGrade;

    public Point[] Points { get; } = points;

    public PlaceInfo[] PlaceInfosInRow => placeInfosInRow;

    public PlaceInfo[] PlaceInfosInCol => placeInfosInCol;

    public Footprint Footprint { get; } = new(points);

    public int GetArea() => Points.Length;

    /// <summary>Whether a mask admits this grade: grade 1 is its lowest bit.</summary>
    public bool TestGrade(int mask) => (mask & (1 << (grade - 1))) != 0;
}
