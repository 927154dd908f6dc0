using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Deals a shape that fits nowhere, one whose line clear makes room for it, and a small one.</summary>
public sealed class Puzzle306GenRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        var board = param.GetBoard();
        var blocks = BlockHelper.ByStatus(param.Pool.Grade14, board);
        var sticking = PuzzleRunnerHelper.SampleStickingPoints(param, blocks[FillStatus.CannotFill]);

        // Taken before the search decides anything, so that a group without weights is an error on every call,
        // not only on those that find a puzzle.
        var rates = param.Pool.GetBlockRate(param.Group);
        foreach (var stuck in sticking)
        {
            if (PuzzleRunnerHelper.FindOtherBlock(board, blocks[FillStatus.FillAndEliminate], stuck, out var partner))
            {
                int[] small = [.. param.Pool.Small.Where(block => block.GetArea() != 1).Select(block => block.Id)];
                return Deal(result, stuck.Block.Id, partner, param.DrawByRate(small, rates));
            }
        }

        return false;
    }
}
