/*
 * Deals one shape drawn from each of two masks' candidate lists, then repeats the first in slot
 * three when the random number is 0, or else the second.
 */
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Two draws, and one of the two again.</summary>
public sealed class BoardStatus2SlotsGenRunner(AlgorithmRule rule)
    : BoardStatusRunner(rule, maskedSlots: 2, ignoresFurtherParts: true)
{
    protected override bool Draw(RunnerParam param, List<int>[] candidates, int[] result)
    {
        var (first, second) = (param.DrawByRate(candidates[0]), param.DrawByRate(candidates[1]));
        return Deal(result, first, second, param.Random.Range(0, 2) == 0 ? first : second);
    }
}
