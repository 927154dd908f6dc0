using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Three draws of three different shapes.</summary>
public sealed class BoardStatusDistinctGenRunner(AlgorithmRule rule) : BoardStatusRunner(rule, maskedSlots: 3)
{
    protected override bool Draw(RunnerParam param, List<int>[] candidates, int[] result)
    {
        var drawn = new List<int>();
        foreach (var ids in candidates)
        {
            ids.RemoveAll(drawn.Contains);
            if (ids.Count == 0)
            {
                return false;
            }

            drawn.Add(param.DrawByRate(ids));
        }

        // A draw that rounding sends to the default shape can still repeat another.
        drawn.CopyTo(result);
        return drawn.Distinct().Count() == drawn.Count;
    }
}
