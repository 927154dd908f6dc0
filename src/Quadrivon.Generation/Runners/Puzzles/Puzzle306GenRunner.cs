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
        foreach (var stuck in PuzzleRunnerHelper.SampleStickingPoints(param, blocks[FillStatus.CannotFill]))
        {
            if (PuzzleRunnerHelper.FindOtherBlock(board, blocks[FillStatus.FillAndEliminate], stuck, out var partner))
            {
                int[] small = [.. param.Pool.Small.Where(block => block.GetArea() != 1).Select(block => block.Id)];
                return Deal(result, stuck.Block.Id, partner, param.DrawByRate(small));
            }
        }

        return false;
    }
}
