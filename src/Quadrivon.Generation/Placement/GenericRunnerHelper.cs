using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Placement;

/// <summary>The exhaustive searches that the scoring runners share.</summary>
public static class GenericRunnerHelper
{
    /// <summary>Scores every shape wherever it fits. Ties go to the earlier shape, then row, then column.</summary>
    public static BestScore DoScore(IEnumerable<Block> blocks, BitBoard board, Scorer scorer)
    {
        var best = default(BestScore);
        best.Reset(board.Rows, board.Columns);
        var placement = new ScoringParameters();
        placement.Reset(board);
        foreach (var block in blocks)
        {
            foreach (var anchor in Bits.Each(block.Footprint.Fits(board)))
            {
                var (x, y) = Point.OfCell(anchor);
                var after = BlockHelper.Place(block, board, x, y);
                placement.AfterFill(block, x, y, after);
                scorer(placement);
                if (placement.Score > best.Score)
                {
                    best.UpdateScore(block, x, y, placement.Score, after);
                }
            }
        }

        return best;
    }

    /// <summary>Lists the cells with three or more neighbours of the opposite state, and those with two.</summary>
    public static void GetBoardStrangeDetail(BitBoard board, List<Point> v3Points, List<Point> v2Points)
    {
        var opposite = SideTally.Opposite(board);
        List(opposite.ThreeOrMore, v3Points);
        List(opposite.Two, v2Points);
    }

    private static void List(ulong cells, List<Point> points)
    {
        points.Clear();
        foreach (var cell in Bits.Each(cells))
        {
            points.Add(Point.OfCell(cell));
        }
    }
}
