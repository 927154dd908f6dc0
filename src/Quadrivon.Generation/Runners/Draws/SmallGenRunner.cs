/*
 * Draws the first two slots from small shapes that can complete a line on this board, or from
 * small everyday shapes when none can, and the third from the everyday ones.
 */
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Deals small shapes, two of which complete a line when any small shape can.</summary>
public sealed class SmallGenRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        var everyday = Ids(param.Pool.Grade14.Where(block => block.GetArea() <= BlockPool.SmallArea));
        // The third slot needs this list whatever the board, so an empty one ends the attempt even
        // if some small shape could clear.
        if (everyday.Count == 0)
        {
            return false;
        }

        var clearing = Ids(BlockHelper.ByStatus(param.Pool.Small, param.GetBoard())[FillStatus.FillAndEliminate]);
        var preferred = clearing.Count > 0 ? clearing : everyday;
        return Deal(result, param.DrawByRate(preferred), param.DrawByRate(preferred), param.DrawByRate(everyday));
    }

    private static List<int> Ids(IEnumerable<Block> blocks) => [.. blocks.Select(block => block.Id)];
}
