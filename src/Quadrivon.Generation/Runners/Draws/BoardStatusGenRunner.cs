/*
 * Draws each slot from its own mask's candidate list without comparing the draws, so one shape may
 * fill several slots.
 */
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Three independent draws.</summary>
public sealed class BoardStatusGenRunner(AlgorithmRule rule) : BoardStatusRunner(rule, maskedSlots: 3)
{
    protected override bool Draw(RunnerParam param, List<int>[] candidates, int[] result) =>
        Deal(result, param.DrawByRate(candidates[0]), param.DrawByRate(candidates[1]), param.DrawByRate(candidates[2]));
}
