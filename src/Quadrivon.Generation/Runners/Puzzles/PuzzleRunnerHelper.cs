using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Finds shapes that do not fit yet, and the partners whose line clears would make room for them.</summary>
public static class PuzzleRunnerHelper
{
    // Keeps the partner searches short; another attempt draws other shapes.
    private const int MaxStuckShapes = 5;

    /// <summary>The sticking positions of a few of the stuck shapes, drawn at random.</summary>
    public static List<StinkingResult> SampleStickingPoints(RunnerParam param, IEnumerable<Block> stuckBlocks)
    {
        List<Block> stuck = [.. stuckBlocks];
        Shuffler<Block>.Run(param.Random, stuck);
        var results = new List<StinkingResult>();
        FindStickingPoint(param.GetBoard(), stuck.Take(MaxStuckShapes), results);
        return results;
    }

    public static bool FindStickingPoint(BitBoard board, IEnumerable<Block> blocks, List<StinkingResult> results)
    {
        foreach (var block in blocks)
        {
            foreach (var anchor in Bits.Each(block.Footprint.Anchors(board)))
            {
                var at = Point.OfCell(anchor);
                if (TryPlaceShapeWithAlignedStickingPoints(block, board, at.X, at.Y, out var cells))
                {
                    results.Add(new StinkingResult(block, at, cells));
                }
            }
        }

        return results.Count > 0;
    }

    /// <summary>Whether one cell is in the way, or several in the row or column of the shape's first cell.</summary>
    public static bool TryPlaceShapeWithAlignedStickingPoints(
        Block block, BitBoard board, int row, int col, out ulong stickingCells)
    {
        stickingCells = block.Footprint.LiesOn(board, row, col) ? block.Footprint.At(row, col) & board.Filled : 0;
        if (Bits.Count(stickingCells) < 2)
        {
            return stickingCells != 0;
        }

        var first = new Point(row, col) + block.Points[0];
        return (stickingCells & ~Bits.Row(first.X)) == 0 || (stickingCells & ~Bits.Column(first.Y)) == 0;
    }

    /// <summary>The first shape that can make room on its own.</summary>
    public static bool FindOtherBlock(BitBoard board, IEnumerable<Block> blocks, StinkingResult stuck, out int blockId)
    {
        var partner = blocks.FirstOrDefault(block => CanMakeRoom(board, block, block.Footprint.Fits(board), stuck));
        blockId = partner?.Id ?? 0;
        return partner is not null;
    }

    /// <summary>The first two shapes that can make room when played in list order, each where it fits now.</summary>
    public static bool FindOtherTwoCombination(
        BitBoard board, IReadOnlyList<Block> blocks, StinkingResult stuck, out int blockId1, out int blockId2)
    {
        var fits = blocks.Select(block => block.Footprint.Fits(board)).ToArray();
        for (var first = 0; first < blocks.Count; first++)
        {
            var earliest = blocks.Count;
            foreach (var anchor in Bits.Each(fits[first]))
            {
                var between = Play(board, blocks[first].Footprint.At(anchor));
                var goal = new Clearance(between, stuck);
                for (var second = first + 1; second < earliest; second++)
                {
                    var promising = fits[second] & goal.Anchors(blocks[second]);
                    earliest = CanMakeRoom(between, blocks[second], promising, stuck) ? second : earliest;
                }
            }

            if (earliest < blocks.Count)
            {
                (blockId1, blockId2) = (blocks[first].Id, blocks[earliest].Id);
                return true;
            }
        }

        (blockId1, blockId2) = (0, 0);
        return false;
    }

    public static bool CanEliminateStickingPoints(
        BitBoard board, Block block, int row1, int col1, ulong stickingCells) =>
        (Play(board, block, row1, col1).Filled & stickingCells) == 0;

    public static bool OnlyTogetherCanEliminateStickingPoints(
        BitBoard board, Block block1, int row1, int col1, Block block2, int row2, int col2, ulong stickingCells) =>
        CanEliminateStickingPoints(Play(board, block1, row1, col1), block2, row2, col2, stickingCells);

    private static bool CanMakeRoom(BitBoard board, Block partner, ulong anchors, StinkingResult stuck)
    {
        var room = Room(stuck);
        foreach (var anchor in Bits.Each(anchors))
        {
            if ((Play(board, partner.Footprint.At(anchor)).Filled & room) == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static ulong Room(StinkingResult stuck) => stuck.Block.Footprint.At(stuck.Pos.X, stuck.Pos.Y);

    private static BitBoard Play(BitBoard board, Block block, int row, int col) =>
        Play(board, block.Footprint.LiesOn(board, row, col) ? block.Footprint.At(row, col) : 0);

    // Fills the cells if they are all free, then clears.
    private static BitBoard Play(BitBoard board, ulong cells)
    {
        board = (board.Filled & cells) == 0 ? board.With(cells) : board;
        BoardHelper.CheckClearBoard(ref board);
        return board;
    }

    // Prunes the search: a cell that is still in the way only goes if one shape fills the rest of its row or column.
    private readonly struct Clearance
    {
        private readonly ulong _rowGap;
        private readonly ulong _columnGap;

        public Clearance(BitBoard board, StinkingResult stuck)
        {
            if ((board.Filled & Room(stuck)) is not 0 and var obstacles)
            {
                var (row, column) = Point.OfCell(Bits.First(obstacles));
                (_rowGap, _columnGap) = (board.Empty & Bits.Row(row), board.Empty & Bits.Column(column));
            }
        }

        public ulong Anchors(Block block) => block.Footprint.Covering(_rowGap) | block.Footprint.Covering(_columnGap);
    }
}
