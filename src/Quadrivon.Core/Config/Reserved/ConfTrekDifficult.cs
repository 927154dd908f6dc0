using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A level of the trek mode. It is loaded, but the game does not use it.</summary>
public sealed class ConfTrekDifficult(IConfigLoader? row = null) : ConfigRow<ConfTrekDifficult>
{
    public override int ID { get; init; } = row.GetInt();

    public int Level { get; init; } = row.GetInt();

    public int Distance { get; init; } = row.GetInt();

    public int Moves { get; init; } = row.GetInt();

    public ConfigIdCount[] BlockRate { get; init; } = row.GetIdCounts();

    public int GradeDuplicateReduce { get; init; } = row.GetInt();

    public int KeyCount { get; init; } = row.GetInt();
}
