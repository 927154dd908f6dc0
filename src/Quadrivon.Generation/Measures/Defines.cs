namespace Quadrivon.Generation.Measures;

/// <summary>What a rectangle of W columns by H rows is worth, at [W - 1, H - 1]. Neither is symmetric.</summary>
public static class Defines
{
    /// <summary>For filled rectangles.</summary>
    public static readonly int[,] SplitTable =
    {
        { -3, -1, 0, 0, 0, 1, 2, 0 },
        { -1, 0, 0, 0, 9, 11, 14, 0 },
        { 0, 0, 11, 14, 17, 20, 24, 0 },
        { 0, 0, 14, 20, 24, 28, 33, 0 },
        { 0, 10, 18, 25, 32, 37, 43, 0 },
        { 1, 12, 22, 30, 39, 48, 100, 0 },
        { 2, 15, 26, 35, 45, 100, 200, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0 },
    };

    /// <summary>For empty rectangles.</summary>
    public static readonly int[,] BlankSplitTable =
    {
        { -6, -3, -1, 0, 0, 0, 2, 3 },
        { -3, 0, 0, 0, 3, 8, 10, 13 },
        { -1, 0, 16, 21, 27, 33, 39, 45 },
        { 0, 0, 21, 30, 37, 45, 52, 65 },
        { 0, 3, 25, 36, 48, 58, 70, 105 },
        { 0, 7, 30, 42, 55, 100, 110, 120 },
        { 3, 9, 36, 49, 68, 110, 125, 140 },
        { 4, 12, 42, 63, 105, 120, 140, 160 },
    };
}
