/*
 * Reads one series row, each property pulling the next field during construction; reordering the
 * properties changes the column layout that TableSchema finds and ConfigWriter follows.
 */
using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>A series: the types of successive rounds.</summary>
public sealed class ConfSeriesName(IConfigLoader? row = null) : ConfigRow<ConfSeriesName>
{
    public override int ID { get; init; } = row.GetInt();

    public string SeriesID { get; init; } = row.GetString();

    public int[] SeriesRoundType { get; init; } = row.GetIntArray();

    public string SeriesLength { get; init; } = row.GetString();

    public string SeriesGoal { get; init; } = row.GetString();
}
