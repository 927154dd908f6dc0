using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>A shape that a slot can offer. Shape 101 stands in for any unknown one.</summary>
public sealed class ConfBlockShape(IConfigLoader? row = null) : ConfigRow<ConfBlockShape>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>The cells: <c>Id</c> is the column and <c>Count</c> the row, counted from the first cell.</summary>
    public ConfigIdCount[] Shape { get; init; } = row.GetIdCounts();

    /// <summary>0 keeps the shape from being offered.</summary>
    public int Grade { get; init; } = row.GetInt();

    public int GradeCombo { get; init; } = row.GetInt();

    public int Count { get; init; } = row.GetInt();

    /// <summary>The shape's weight in rate group 1; likewise for the other groups.</summary>
    public int BlockRate_1 { get; init; } = row.GetInt();

    public int BlockRate_2 { get; init; } = row.GetInt();

    public int BlockRate_3 { get; init; } = row.GetInt();

    public int BlockRate_4 { get; init; } = row.GetInt();

    public int BlockRate_101 { get; init; } = row.GetInt();

    public int BlockRate_201 { get; init; } = row.GetInt();

    public string Place_Info { get; init; } = row.GetString();
}
