using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners;

/// <summary>
/// One way of choosing a round's three shapes. A failed attempt may leave some slots written, and an id below one
/// means no shape.
/// </summary>
public abstract class AbsGenRunner(AlgorithmRule rule)
{
    public int LogicId => rule.LogicId;

    public int TagId => rule.TagId;

    public bool AlgoIsPuzzle => rule.IsPuzzle;

    /// <summary>Makes the rule's number of attempts, until one deals shapes of an allowed total size.</summary>
    public bool Start(RunnerParam param, int[] result)
    {
        for (var attempt = 0; attempt < rule.TryCount; attempt++)
        {
            if (Generate(param, result) && CheckArea(param, result))
            {
                return true;
            }
        }

        return false;
    }

    public bool CheckArea(RunnerParam param, int[] result) =>
        BlockHelper.InRange(result.Sum(param.Pool.GetBlockArea), rule.MinArea, rule.MaxArea);

    /// <summary>One attempt.</summary>
    public abstract bool Generate(RunnerParam param, int[] result);

    /// <summary>Ends an attempt in success.</summary>
    protected static bool Deal(int[] result, int first, int second, int third)
    {
        (result[0], result[1], result[2]) = (first, second, third);
        return true;
    }
}
