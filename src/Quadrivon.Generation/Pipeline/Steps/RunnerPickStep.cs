/*
 * Looks up a rule by the level and round type that earlier steps settled, and appends its runners
 * in the order they are to be tried. The list is not cleared here, so it must be empty beforehand.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Lists the runners to try. The first rule serves any level and round type that has none.</summary>
public sealed class RunnerPickStep(IRandom<float> random, IReadOnlyList<RunnerRule> rules, int fallbackRunner)
    : IGenStep
{
    /// <summary>
    /// At least one rule is required, as an empty list throws here.
    /// </summary>
    private readonly RunnerRule _fallbackRule = rules[0];

    private readonly Dictionary<RunnerKey, RunnerRule> _rules =
        rules.IndexBy(rule => new RunnerKey(rule.LevelId, rule.RoundType));

    public void Run(GenContext context)
    {
        var key = new RunnerKey(context.Level.LevelId, context.SeriesInfo.RoundType);
        var rule = _rules.GetValueOrDefault(key, _fallbackRule);
        ReadOnlySpan<int> runners = [rule.RoundA, RandomSelector<int>.Get(random, rule.RoundB, 0), rule.RoundC];
        foreach (var runner in runners)
        {
            // Zero or less means no runner: 5, 0 and 7 list 5, 7 and then the fallback.
            if (runner > 0)
            {
                context.RunnerInfo.AddRunner(runner);
            }
        }

        // Added last whatever came before, so the list is not empty.
        context.RunnerInfo.AddRunner(fallbackRunner);
    }
}
