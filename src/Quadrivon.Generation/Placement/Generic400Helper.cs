using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;

namespace Quadrivon.Generation.Placement;

/// <summary>Finds the patch around a ragged cell that is most worth filling. X and W run along the rows here.</summary>
public static class Generic400Helper
{
    // About as many cells as a round's three shapes can fill.
    private const int MaxSpace = 14;

    /// <summary>Grows rectangles breadth first from (x, y); the first of the highest value wins.</summary>
    public static (Rect Rect, float Value) SearchRect(int x, int y, BitBoard board, float beforeStrange)
    {
        var best = (Rect: new Rect(x, y, 1, 1), Value: float.MinValue);
        using var loan = ListPool<Rect>.Borrow(out var queue);
        var frontier = new Frontier(queue, stackalloc ulong[Bits.Side * Bits.Side]);
        frontier.Add(best.Rect);
        for (var next = 0; next < queue.Count; next++)
        {
            var rect = queue[next];
            var space = GetSpaceCount(board, rect);
            if (space > MaxSpace)
            {
                continue;
            }

            var value = beforeStrange - BoardHelper.GetBoardStrangeScore(FillRect(board, rect))
                + SpaceBonus(space) - 0.5f * MathF.Sqrt(rect.Area);
            best = value > best.Value ? (rect, value) : best;
            frontier.Grow(rect, board);
        }

        return best;
    }

    public static int GetSpaceCount(BitBoard board, Rect rect) => Bits.Count(board.Empty & Cells(rect));

    public static BitBoard FillRect(BitBoard board, Rect rect) => board.With(Cells(rect));

    private static ulong Cells(Rect rect) => Bits.Rectangle(rect.X, rect.Y, rect.W, rect.H);

    private static int SpaceBonus(int space) => space switch
    {
        >= 12 => 4,
        >= 9 => 2,
        _ => 0,
    };

    // Queues each rectangle once. For each first cell, it remembers the sizes queued there as a set of bits.
    private readonly ref struct Frontier(List<Rect> queue, Span<ulong> sizesByCorner)
    {
        private readonly Span<ulong> _sizesByCorner = sizesByCorner;

        public void Add(Rect rect)
        {
            ref var sizes = ref _sizesByCorner[Bits.Index(rect.X, rect.Y)];
            var size = Bits.Cell(rect.W - 1, rect.H - 1);
            if ((sizes & size) == 0)
            {
                sizes |= size;
                queue.Add(rect);
            }
        }

        // Only the first rectangle to reach a new first cell may take it; the far sides grow freely.
        public void Grow(Rect rect, BitBoard board)
        {
            var (x, y, w, h) = rect;
            if (x > 0 && _sizesByCorner[Bits.Index(x - 1, y)] == 0)
            {
                Add(new Rect(x - 1, y, w + 1, h));
            }

            if (y > 0 && _sizesByCorner[Bits.Index(x, y - 1)] == 0)
            {
                Add(new Rect(x, y - 1, w, h + 1));
            }

            if (x + w < board.Rows)
            {
                Add(rect with { W = w + 1 });
            }

            if (y + h < board.Columns)
            {
                Add(rect with { H = h + 1 });
            }
        }
    }
}
