using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>A kind of board piece: a ground cell, a brick or an attachment of either.</summary>
public sealed class ConfBlockEntity(IConfigLoader? row = null) : ConfigRow<ConfBlockEntity>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>1 ground cell, 2 ground attachment, 3 brick, 4 brick attachment.</summary>
    public int Type { get; init; } = row.GetInt();

    /// <summary>Picks the piece's class.</summary>
    public int LogicType { get; init; } = row.GetInt();

    public int SizeX { get; init; } = row.GetInt();

    public int SizeY { get; init; } = row.GetInt();

    /// <summary>Hit points; 999 makes a normal brick invincible.</summary>
    public int HP { get; init; } = row.GetInt();

    /// <summary>The kind of move (0 is none) and its condition. A normal brick must have one.</summary>
    public ConfigIdCount? MoveType { get; init; } = row.GetIdCount();

    public string States { get; init; } = row.GetString();

    /// <summary>When the piece drops others: 1 on hurt, 3 on death, 2, 4 and 5 on behaviour rounds.</summary>
    public int CollectType { get; init; } = row.GetInt();

    /// <summary>The drops: rows of this table with their weights.</summary>
    public ConfigIdCount[] Collections { get; init; } = row.GetIdCounts();

    /// <summary>The row that the piece moves towards or, for a dropped attachment, must sit on (0: any).</summary>
    public int TargetId { get; init; } = row.GetInt();

    /// <summary>Template name under "Prefab/Blocks"; empty for a piece without a view.</summary>
    public string ResPath { get; init; } = row.GetString();

    public string EditorPath { get; init; } = row.GetString();
}
