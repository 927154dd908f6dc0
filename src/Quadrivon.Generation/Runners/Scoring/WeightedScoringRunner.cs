using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>
/// Fills slot after slot with the shape whose best placement scores highest, each on the board that the one before
/// left. No line is cleared in between, so the shapes always fit together.
/// </summary>
public abstract class WeightedScoringRunner(AlgorithmRule rule, int scoredSlots, EScoreStyle style)
    : AbsGenRunner(rule)
{
    /// <summary>The name under which these runners log a faulty parameter.</summary>
    protected const string Family = "GenericCombineGenerator";

    private BatchWeightSet _curr;

    /// <summary>A set that was never read admits no shape.</summary>
    protected BatchWeightSet[] BatchWeight { get; } = new BatchWeightSet[scoredSlots];

    public override bool Generate(RunnerParam param, int[] result)
    {
        var board = param.GetBoard();
        for (var slot = 0; slot < BatchWeight.Length; slot++)
        {
            var best = RunInternalBatch(param.Random, board, param.Pool.Blocks.Values, BatchWeight[slot]);
            var found = slot < BatchWeight.Length - 1
                ? best.GetResult(out result[slot], ref board)
                : best.GetResult(out result[slot]);
            if (!found)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The search for one slot.</summary>
    public BestScore RunInternalBatch(
        IGenRandom random, BitBoard board, IEnumerable<Block> blocks, BatchWeightSet weightSet)
    {
        _curr = weightSet;
        using var loan = ListPool<Block>.Borrow(out var candidates);
        candidates.AddRange(blocks.Where(block => block.TestGrade(weightSet.GradeMask)));
        return Choose(random, board, candidates);
    }

    public void ScoreFillByWeights(ScoringParameters p) => p.Score = _curr.Score(p, style);

    protected virtual BestScore Choose(IGenRandom random, BitBoard board, List<Block> candidates) =>
        GenericRunnerHelper.DoScore(candidates, board, ScoreFillByWeights);
}
