/*
 * Makes three separate draws from the everyday ids, so shapes may repeat. Generate itself returns
 * true each time, which leaves the area check in Start to reject a deal.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Deals any three everyday shapes, whatever the board.</summary>
public sealed class RandomGenRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        return Deal(result, Draw(), Draw(), Draw());

        int Draw() => RandomSelector<int>.Get(param.Random, param.Pool.Grade14Id, param.Default);
    }
}
