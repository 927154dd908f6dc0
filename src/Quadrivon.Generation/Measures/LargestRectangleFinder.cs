using System.Runtime.CompilerServices;

namespace Quadrivon.Generation.Measures;

/// <summary>Finds the largest rectangle of filled cells. It keeps no state, so any thread may call it.</summary>
public static class LargestRectangleFinder
{
    private const int MinBandThickness = 3;

    /// <summary>The largest rectangle, with X and W along the columns, and the tally of full-side ones.</summary>
    public static Rect FindLargestRectangle(BitBoard board, out Rect38Result fullSides)
    {
        fullSides = GetFullSides(board);
        return FindLargestRectangle(board);
    }

    /// <summary>Of equal areas, the one whose last cell comes first wins, and then the taller.</summary>
    public static Rect FindLargestRectangle(BitBoard board)
    {
        var best = default(Rect);
        var bestCorner = 0;
        var height = 1;

        // Both sets hold the last cells of rectangles: first of those one column wide, then of the widest.
        for (var pillars = board.Filled; pillars != 0; pillars &= Bits.Down(pillars), height++)
        {
            var (corners, width) = (pillars, 1);
            while ((corners & Bits.Right(corners)) is not 0 and var wider)
            {
                (corners, width) = (wider, width + 1);
            }

            var corner = Bits.First(corners);
            if (width * height > best.Area || (width * height == best.Area && corner <= bestCorner))
            {
                best = new Rect(Bits.ColumnOf(corner) - width + 1, Bits.RowOf(corner) - height + 1, width, height);
                bestCorner = corner;
            }
        }

        return best;
    }

    /// <summary>A band of full lines counts once for each thickness from three up to its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Rect38Result GetFullSides(BitBoard board)
    {
        if (Bits.Count(board.FullRows) < MinBandThickness && Bits.Count(board.FullColumns) < MinBandThickness)
        {
            return default;
        }

        var rows = TallyBands(board.Columns == Bits.Side ? board.FullRows : 0, Bits.Side);
        var columns = TallyBands(board.Rows == Bits.Side ? board.FullColumns : 0, 1);

        // The whole board is a band of rows and a band of columns, but only one rectangle.
        var twice = board.Filled == ulong.MaxValue ? new Rect38Result(1, Bits.Side * Bits.Side) : default;
        return new Rect38Result(rows.Count + columns.Count - twice.Count, rows.Area + columns.Area - twice.Area);
    }

    private static Rect38Result TallyBands(ulong fullLines, int stride)
    {
        var tally = default(Rect38Result);
        var thickness = 0;
        for (var line = 0; line < Bits.Side; line++)
        {
            thickness = ((fullLines >> (line * stride)) & 1) != 0 ? thickness + 1 : 0;
            if (thickness >= MinBandThickness)
            {
                tally = new Rect38Result(tally.Count + 1, tally.Area + thickness * Bits.Side);
            }
        }

        return tally;
    }
}
