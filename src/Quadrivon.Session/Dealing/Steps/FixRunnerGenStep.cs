using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>Deals by one algorithm row, whatever the level.</summary>
public sealed class FixRunnerGenStep(IGenRandom random, BlockPool pool, AlgorithmRule rule)
    : RunnerDealStep(random, pool, RunnerFactory.Create(rule));
