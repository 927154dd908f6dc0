/*
 * Fills a list of slots greedily by trying the candidate shapes at each cell of a boolean grid.
 * Deal filters the pool for one slot and passes it to Best, which measures the grid once, then
 * plays, measures and scores each legal placement. One ScoringParameters object carries the
 * numbers from the measuring methods to the scorer, which answers by setting its Score. The
 * winner's grid becomes the start for the next slot, so the order of the slots matters.
 */
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Runners.Scoring;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Oracle;

/// <summary>The scoring pass of the runners 101, 103, 104 and 105, on grids.</summary>
public static class PlainScoring
{
    /// <summary>The shapes for as many slots as can be filled.</summary>
    public static List<int> Deal(
        int logicId, IReadOnlyList<BatchWeightSet> slots, IEnumerable<Block> pool, bool[,] grid)
    {
        var dealt = new List<int>();
        foreach (var weights in slots)
        {
            var candidates = pool.Where(block => block.TestGrade(weights.GradeMask));
            // Best returns null when no candidate wins a placement, and the pattern then fails, so
            // the list can be shorter than the slots.
            if (Best(candidates, grid, p => p.Score = Score(logicId, weights, p)) is not var (block, after))
            {
                break;
            }

            dealt.Add(block.Id);
            grid = after;
        }

        return dealt;
    }

    /// <summary>Hands every placement to the scorer, and answers with the best shape and the grid after it.</summary>
    public static (Block Block, bool[,] After)? Best(IEnumerable<Block> blocks, bool[,] grid, Scorer scorer)
    {
        // The Before values are set once here; the others are overwritten for each placement, so a
        // scorer must not keep a reference to p.
        var p = MeasureBefore(grid);
        // Two buffers serve the whole search: a new best swaps them, so the winner is kept while
        // the older grid becomes scratch space for the next Place.
        var (after, bestAfter) = (Grids.Copy(grid), Grids.Copy(grid));
        var (best, bestScore) = ((Block?)null, float.MinValue);
        foreach (var block in blocks)
        {
            // The cell number splits into X, the first index, and Y, the second: on an 8 by 8 grid
            // cell 10 is X 1, Y 2.
            for (var cell = 0; cell < grid.Length; cell++)
            {
                (p.X, p.Y) = Math.DivRem(cell, grid.GetLength(1));
                if (!Grids.IsPlaceable(block, grid, p.X, p.Y))
                {
                    continue;
                }

                Grids.Place(block, grid, p.X, p.Y, after);
                MeasureAfter(p, block, after);
                scorer(p);
                // The strict comparison keeps the earliest of equal scores, so the order of
                // blocks, then X, then Y decides ties.
                if (p.Score > bestScore)
                {
                    (best, bestScore, bestAfter, after) = (block, p.Score, after, bestAfter);
                }
            }
        }

        return best is null ? null : (best, bestAfter);
    }

    public static float Score(int logicId, BatchWeightSet w, ScoringParameters p)
    {
        // Logic 103 takes 2 more off when fewer than 3 lines remain: from 10 to 2 gives 6, where
        // the others get 8.
        var e = p.BeforeLineCount - p.LineCount - (logicId == 103 && p.LineCount < 3 ? 2 : 0);
        var r = logicId == 104 ? p.ComboRecommendedValue : p.RecommendedValue;
        var s = (logicId == 105 ? p.FullRectInfo != p.BeforeFullRectInfo : p.FullRectInfo.Count > 0) ? 1 : 0;
        var h = p.ClearCount > (logicId == 105 ? p.BeforeClearCount : 0) ? 1 : 0;
        var dS = p.BeforeStrangeScore - p.AfterStrangeScore;

        var t = w.EdgeDrop * e + w.Recommended * r;
        // A negative base makes Pow return NaN, which spreads through the total whatever the
        // weight, and Best's comparison then passes that placement over.
        t += w.SizeIncrease * MathF.Pow(p.MaxArea - p.BeforeMaxArea, 0.5f);
        t += w.SpecialShape * s;
        t += w.HasClear * h;
        // Float addition is not associative, so reordering these sums can change the last bits and
        // thereby the winner between near-equal placements.
        t = w.Reminds * MathF.Pow(p.FillReminds, 0.5f) + t;
        t = w.X * dS + t;
        return w.Y * MathF.Abs(dS) + t;
    }

    private static ScoringParameters MeasureBefore(bool[,] grid) => new()
    {
        BeforeLineCount = PlainMeasures.LineCount(grid),
        BeforeMaxArea = PlainMeasures.LargestRectangle(grid, out var fullSides).Area,
        BeforeFullRectInfo = fullSides,
        BeforeStrangeScore = PlainMeasures.Strangeness(grid),
        BeforeClearCount = PlainMeasures.ClearCount(grid),
    };

    private static void MeasureAfter(ScoringParameters p, Block block, bool[,] after)
    {
        p.FillReminds = 0;
        foreach (var point in block.Points)
        {
            // Counts the block's cells that lie on neither a full row nor a full column, which
            // relies on p.X and p.Y being set before the call.
            p.FillReminds += Grids.IsRowFull(after, p.X + point.X) || Grids.IsColumnFull(after, p.Y + point.Y) ? 0 : 1;
        }

        p.MaxArea = PlainMeasures.LargestRectangle(after, out var fullSides).Area;
        p.FullRectInfo = fullSides;
        p.LineCount = PlainMeasures.LineCount(after);
        p.AfterStrangeScore = PlainMeasures.Strangeness(after);
        p.ClearCount = PlainMeasures.ClearCount(after);
        (p.BlockId, p.RecommendedValue, p.ComboRecommendedValue) = (block.Id, block.Grade, block.ComboGrade);
    }
}
