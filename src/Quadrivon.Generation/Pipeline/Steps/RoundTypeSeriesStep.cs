/*
 * Decides whether the game's series goes on, is replaced by a newly drawn one, or gives way to a
 * single rescue round. The rule for the current level supplies both the break limits and the pool
 * to draw from, so the level must be picked first. The outcome, with the index moved on by one,
 * goes to the series record, from which the runners are later looked up.
 */
using System.Diagnostics.CodeAnalysis;
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Pipeline.Records;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Takes the round's type from the running series, or from a new one when that ends or breaks off.</summary>
public sealed class RoundTypeSeriesStep(
    IRandom<float> random,
    IReadOnlyList<SeriesRule> rules,
    SeriesRule fallback,
    IEnumerable<SeriesRecord> series,
    int fallbackId) : IGenStep
{
    /// <summary>The type of the one round that interrupts a series on a ragged board.</summary>
    public const int RescueRoundType = 100;

    private const string RescueSeriesId = "Back0";

    private readonly Dictionary<string, SeriesRecord> _series = series.IndexBy(record => record.SeriesId);

    /// <summary>
    /// A null array or an index outside it, negative included, counts as ended, which makes the
    /// indexing in RunSeries valid.
    /// </summary>
    public static bool IsSeriesEnd([NotNullWhen(false)] int[]? series, int seriesIndex) =>
        series is null || seriesIndex < 0 || seriesIndex >= series.Length;

    /// <summary>
    /// Only the step up into puzzle levels breaks a series: from 99 to 100 does, from 100 to 101 or
    /// back to 99 does not.
    /// </summary>
    public static bool IsBreakByLevelId(GenContext context) =>
        context.LastLevelId < LevelPick.FirstPuzzleLevel && context.Level.IsPuzzle;

    /// <summary>
    /// With IsEmp at 20, a fill count of 19 breaks the series and 20 does not.
    /// </summary>
    public static bool IsBreakByFillRate(SeriesRule rule, int fillRate) => rule.IsEmp > fillRate;

    /// <summary>
    /// With IsCom at 30, a line count of 31 breaks the series and 30 does not.
    /// </summary>
    public static bool IsBreakByEdgeCount(SeriesRule rule, int edge) => rule.IsCom < edge;

    public static int RunSeries(int[]? series, int seriesIndex, int fallbackId) =>
        IsSeriesEnd(series, seriesIndex) ? fallbackId : series[seriesIndex];

    public void Run(GenContext context)
    {
        var rule = PickRule(context);
        BitBoard board = context.Board;
        var (rounds, index, id, isNew) = (context.Series, context.SeriesIndex, context.SeriesId, false);
        // These tests come before the edge count, so a ragged board gets no rescue round when a
        // new series is due anyway.
        if (IsSeriesEnd(rounds, index)
            || IsBreakByLevelId(context)
            || IsBreakByFillRate(rule, BoardHelper.GetFillCount(board)))
        {
            (rounds, index, isNew) = (PickSeries(rule, out id), 0, true);
        }
        else if (IsBreakByEdgeCount(rule, BoardHelper.GetLineCount(board)))
        {
            (rounds, index, id, isNew) = ([RescueRoundType], 0, RescueSeriesId, true);
        }

        // A rescue series has one round and is stored with index 1, so the next round finds it
        // ended and draws afresh instead of resuming the interrupted one.
        context.SeriesInfo.Update(RunSeries(rounds, index, fallbackId), rounds, index + 1, id, isNew);
    }

    /// <summary>Draws a series. The array is the caller's own, since the game keeps it in its saved state.</summary>
    public int[] PickSeries(SeriesRule rule, out string seriesId)
    {
        seriesId = RandomSelector<string>.Get(random, rule.RollInfo, RescueSeriesId);
        if (_series.TryGetValue(seriesId, out var record))
        {
            return [.. record.Series];
        }

        GenLog.Error($"序列id {seriesId} 未找到");
        // The unknown id is still handed out with this one-round series, which ends after the
        // round.
        return [fallbackId];
    }

    /// <summary>
    /// The first rule for the level whose condition holds wins; the level is compared first, so
    /// other levels' conditions are not evaluated.
    /// </summary>
    private SeriesRule PickRule(GenContext context) => rules.FirstOrDefault(
        rule => rule.LevelId == context.Level.LevelId && Conditions.Holds(rule.Condition, context), fallback);
}
