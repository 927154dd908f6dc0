/*
 * Holds the outcome of the series step: the round type selects the runners, and the rest describes
 * the series for the next round.
 */
namespace Quadrivon.Generation.Pipeline.Records;

/// <summary>This round's type, and where the series stands after it.</summary>
public sealed class Series
{
    public int RoundType { get; private set; }

    public int[]? NewSeries { get; private set; }

    /// <summary>
    /// Points one past the round just taken, so it equals the array's length after the last round.
    /// </summary>
    public int NewSeriesIndex { get; private set; }

    public string? NewSeriesId { get; private set; }

    public bool IsNewSeries { get; private set; }

    public void Update(int roundType, int[]? series, int seriesIndex, string? seriesId, bool isNewPuzzle)
    {
        (RoundType, IsNewSeries) = (roundType, isNewPuzzle);
        (NewSeries, NewSeriesIndex, NewSeriesId) = (series, seriesIndex, seriesId);
    }
}
