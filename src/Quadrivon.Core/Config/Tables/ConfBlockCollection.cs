using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>The template of a collectible that flies off the board.</summary>
public sealed class ConfBlockCollection(IConfigLoader? row = null) : ConfigRow<ConfBlockCollection>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>Template name under "Prefab/BlockCollect".</summary>
    public string ResPath { get; init; } = row.GetString();

    public string SpritePath { get; init; } = row.GetString();
}
