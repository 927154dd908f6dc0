/*
 * Prepares one shared parameter object for the board and level, then walks the tag ids in the
 * order they were listed. The first runner to report success writes the slots and has its ids
 * recorded; a refusal or an exception passes the turn to the next. The level must be final before
 * this runs, as it selects the rate group.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Pipeline.Records;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Tries the listed runners until one deals the round.</summary>
public sealed class GenRunnerStep(
    IGenRandom random, IEnumerable<AlgorithmRule> rules, BlockPool pool, int fallbackBlockId) : IGenStep
{
    private readonly Dictionary<int, AlgorithmRule> _rules = rules.IndexBy(rule => rule.TagId);
    private readonly RunnerParam _param = new(random, pool, fallbackBlockId);
    private readonly RunnerFactory _runners = new();

    public void Run(GenContext context)
    {
        _param.Reset(context.Board);
        _param.Reset(context.Level.GetRateGroup());
        foreach (var tagId in context.RunnerInfo.Runners)
        {
            // A tag id without a rule is skipped like a runner that declines. If no runner deals,
            // the recorded ids stay as they were.
            if (_rules.TryGetValue(tagId, out var rule) && TryDeal(_runners.Get(rule), context.Gen))
            {
                return;
            }
        }
    }

    private bool TryDeal(AbsGenRunner runner, GenInfo gen)
    {
        try
        {
            if (runner.Start(_param, gen.Blocks))
            {
                gen.Update(runner.TagId, runner.LogicId, runner.AlgoIsPuzzle);
                return true;
            }
        }
        catch (Exception error)
        {
            // A runner that throws may have written only some slots, so all are overwritten with
            // the default shape before the next one tries.
            Array.Fill(gen.Blocks, _param.Default);
            GenLog.Error(error);
        }

        return false;
    }
}
