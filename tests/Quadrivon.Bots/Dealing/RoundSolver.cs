/*
 * Searches depth first for an order and positions that use up all the blocks: CanPlaceAll recurses
 * over the lazily yielded Outcomes, so the search ends at the first success.
 */
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Bots.Dealing;

/// <summary>Tries a round's shapes in every order and position, clearing lines as the game does.</summary>
public static class RoundSolver
{
    public static bool CanPlaceAll(BitBoard board, Block[] blocks) =>
        blocks.Length == 0 || Outcomes(board, blocks).Any(next => CanPlaceAll(next.Board, next.Left));

    private static IEnumerable<(BitBoard Board, Block[] Left)> Outcomes(BitBoard board, Block[] blocks)
    {
        foreach (var (slot, block) in blocks.Index())
        {
            Block[] left = [.. blocks[..slot], .. blocks[(slot + 1)..]];
            foreach (var anchor in Bits.Each(block.Footprint.Fits(board)))
            {
                var placed = board.With(block.Footprint.At(anchor));
                // Lines clear before the next block is tried, so one block can open the room
                // another needs.
                yield return (placed.Without(placed.FullLineCells), left);
            }
        }
    }
}
