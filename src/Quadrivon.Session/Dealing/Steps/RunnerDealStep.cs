using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Runners.Draws;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>Deals by a preferred runner, or at random when there is none or it fails.</summary>
public abstract class RunnerDealStep(IGenRandom random, BlockPool pool, AbsGenRunner? preferred) : WholeDealStep
{
    /// <summary>One attempt and no limit on area: a runner with no attempts would deal nothing.</summary>
    private readonly RandomGenRunner _anyShapes = new(new AlgorithmRule(TryCount: 1, MaxArea: int.MaxValue));

    protected sealed override void Deal(GenContext context, int[] blocks)
    {
        var param = new RunnerParam(random, pool, BlockGenManager.FallbackBlockId);
        param.Reset(context.Board);
        if (preferred is null || !preferred.Start(param, blocks))
        {
            _anyShapes.Start(param, blocks);
        }
    }
}
