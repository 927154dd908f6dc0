/*
 * Looks for two shapes that fit but complete no line alone, and whose joint play frees the cells
 * that a stuck shape needs. A few stuck shapes are sampled with their blocked positions, and the
 * first for which the search finds partners is dealt ahead of them.
 */
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Deals a shape that fits nowhere, and two that only together can make room for it.</summary>
public sealed class OnlySolutionGenRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        var board = param.GetBoard();
        var blocks = BlockHelper.ByStatus(param.Pool.Grade14, board);
        Block[] partners = [.. blocks[FillStatus.CanFill]];
        foreach (var stuck in PuzzleRunnerHelper.SampleStickingPoints(param, blocks[FillStatus.CannotFill]))
        {
            if (PuzzleRunnerHelper.FindOtherTwoCombination(board, partners, stuck, out var first, out var second))
            {
                return Deal(result, stuck.Block.Id, first, second);
            }
        }

        return false;
    }
}
