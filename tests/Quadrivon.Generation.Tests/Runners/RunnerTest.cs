using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Shapes;
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Runners;

/// <summary>Runs a runner, made by the factory, on a board.</summary>
public abstract class RunnerTest : LoggedTest
{
    /// <summary>What a slot holds until a runner writes it.</summary>
    protected const int Stale = 77;

    protected const int DefaultId = 99;

    protected BlockPool Pool { get; set; } = Sketch.Pool(Samples.Shapes);

    protected IGenRandom Random { get; set; } = new ScriptedRandom();

    /// <summary>The rate group of the round; the sample pools have weights for the first two only.</summary>
    protected BlockRateGroup Group { get; set; } = BlockRateGroup.BlockRate2;

    protected static AlgorithmRule Rule(int logicId, string parameter = "") =>
        new(LogicId: logicId, Parameter: parameter, TryCount: 1, MaxArea: 27);

    /// <summary>The slots as "a b c", after "failed " when the runner did.</summary>
    protected string Run(int logicId, string parameter = "", string board = "") =>
        Run(Rule(logicId, parameter), Sketch.Board(board));

    protected string Run(AlgorithmRule rule, BitBoard board)
    {
        var param = new RunnerParam(Random, Pool, DefaultId);
        param.Reset(board);
        param.Reset(Group);
        int[] result = [Stale, Stale, Stale];
        return (RunnerFactory.Create(rule).Start(param, result) ? "" : "failed ") + string.Join(' ', result);
    }
}
