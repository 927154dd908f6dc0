/*
 * Takes its fields from the loader's current row while the initializers run from top to bottom, so
 * the order of the properties is the column order in the file.
 */
using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>Classifies a board by a condition.</summary>
public sealed class ConfBoardTypeRule(IConfigLoader? row = null) : ConfigRow<ConfBoardTypeRule>
{
    public override int ID { get; init; } = row.GetInt();

    public string Condition { get; init; } = row.GetString();

    public int Priority { get; init; } = row.GetInt();

    public string Title { get; init; } = row.GetString();

    public int Msg { get; init; } = row.GetInt();

    public string GroupName { get; init; } = row.GetString();
}
