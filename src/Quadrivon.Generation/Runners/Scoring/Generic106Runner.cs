/*
 * Adds variety to the scored choice by drawing among near-best shapes instead of taking the
 * winner. For each slot, Choose has every placement scored through ScoreAndKeepShapeBest, which
 * queues one best placement per shape, and then draws from the queued ones whose score is close to
 * the overall best. The queue and the current shape's best are fields shared by these steps, so
 * one instance can run only one search at a time.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Scoring;

/// <summary>Scores as <see cref="Generic105Runner"/> does, then draws among the shapes that come close.</summary>
public sealed class Generic106Runner : GenericGenRunner, IComparer<ScoringParameters>
{
    private const int MaxFinalists = 3;
    /// <summary>
    /// The bound is strict: with a best score of 5.0, a shape at 4.75 stays in the draw and one at
    /// 4.6 drops out.
    /// </summary>
    private const float Closeness = 0.3f;

    private readonly PriorityQueue<ScoringParameters> _queue;
    private ScoringParameters? _blockBestParam;

    public Generic106Runner(AlgorithmRule rule)
        : base(rule, EScoreStyle.OwnClears) => _queue = new PriorityQueue<ScoringParameters>(MaxFinalists, this);

    public int Compare(ScoringParameters? x, ScoringParameters? y) => Nullable.Compare(x?.Score, y?.Score);

    protected override BestScore Choose(IGenRandom random, BitBoard board, List<Block> candidates)
    {
        _queue.Clear();
        var best = GenericRunnerHelper.DoScore(candidates, board, ScoreAndKeepShapeBest);
        // No new id follows the last shape, so its best has to be queued here.
        QueueShapeBest();

        using var loan = ListPool<ScoringParameters>.Borrow(out var finalists);
        for (; _queue.Count > 0; _queue.Pop())
        {
            if (best.Score - _queue.Top.Score < Closeness)
            {
                finalists.Add(_queue.Top);
            }
        }

        if (finalists.Count == 0)
        {
            return BestScore.Null;
        }

        var drawn = RandomSelector<ScoringParameters>.Get(random, finalists, finalists[0]);
        var block = candidates.First(candidate => candidate.Id == drawn.BlockId);
        // The shape, cell and resulting board are the drawn placement's, but the score passed on
        // is still the search's highest.
        best.UpdateScore(block, drawn.X, drawn.Y, best.Score, BlockHelper.Place(block, board, drawn.X, drawn.Y));
        return best;
    }

    // Placements arrive shape by shape, so a new id means that the last shape's best is final.
    private void ScoreAndKeepShapeBest(ScoringParameters placement)
    {
        if (placement.BlockId != _blockBestParam?.BlockId)
        {
            QueueShapeBest();
        }

        ScoreFillByWeights(placement);
        if (_blockBestParam is null || placement.Score > _blockBestParam.Score)
        {
            // The copy keeps the stored best independent of the object passed in. On equal scores
            // the earlier placement stays.
            _blockBestParam = placement.Clone();
        }
    }

    private void QueueShapeBest()
    {
        if (_blockBestParam is { BlockId: > 0 })
        {
            _queue.Add(_blockBestParam);
        }

        _blockBestParam = null;
    }
}
