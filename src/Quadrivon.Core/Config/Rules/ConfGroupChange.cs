using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>Rolls the group of a game when its condition holds.</summary>
public sealed class ConfGroupChange(IConfigLoader? row = null) : ConfigRow<ConfGroupChange>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>The condition.</summary>
    public string GroupRange { get; init; } = row.GetString();

    /// <summary>Group ids with their weights.</summary>
    public ConfigIdCount[] PrGroupId { get; init; } = row.GetIdCounts();

    /// <summary>The most picks in a day.</summary>
    public int Maxtime { get; init; } = row.GetInt();
}
