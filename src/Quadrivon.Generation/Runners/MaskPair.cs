using System.Globalization;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners;

/// <summary>Admits shapes by grade and by what they can do on the board. The default admits none.</summary>
public readonly record struct MaskPair(int GradeMask, int FillStatusMask)
{
    /// <summary>Reads "grades;statuses".</summary>
    public static MaskPair Parse(string text) => text.Split(';') is [var grades, var statuses, ..]
        ? new MaskPair(
            int.Parse(grades, CultureInfo.InvariantCulture), int.Parse(statuses, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{text}' is not two masks");

    /// <summary>The ids of the pool's admitted shapes, in pool order.</summary>
    public List<int> Candidates(RunnerParam param)
    {
        var ids = new List<int>();
        foreach (var block in param.Pool.Blocks.Values)
        {
            if (Admits(block, param))
            {
                ids.Add(block.Id);
            }
        }

        return ids;
    }

    private bool Admits(Block block, RunnerParam param) =>
        block.TestGrade(GradeMask)
        && BlockHelper.TestFillMask(BlockHelper.GetStatus(block, param.GetBoard()), FillStatusMask);
}
