/*
 * Tries the everyday shapes in random order and keeps one when its best placement completes a line
 * at a position not yet taken.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Deals three shapes that each complete a line, from three different positions.</summary>
public sealed class ClearGenRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        using var loan = ListPool<Block>.Borrow(out var blocks);
        // The shuffle works on a borrowed copy, so the pool's own order stays as it is.
        blocks.AddRange(param.Pool.Grade14);
        Shuffler<Block>.Run(param.Random, blocks);

        var taken = new HashSet<Point>();
        foreach (var block in blocks)
        {
            if (taken.Count < result.Length
                && BlockHelper.GetBestPlace(block, param.GetBoard(), out var position) == FillStatus.FillAndEliminate
                && taken.Add(position))
            {
                // Add has already raised the count, so the first position taken writes slot 0.
                result[taken.Count - 1] = block.Id;
            }
        }

        return taken.Count == result.Length;
    }
}
