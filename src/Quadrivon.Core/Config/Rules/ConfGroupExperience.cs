using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>The two levels of a group. The last row is the fallback.</summary>
public sealed class ConfGroupExperience(IConfigLoader? row = null) : ConfigRow<ConfGroupExperience>
{
    public override int ID { get; init; } = row.GetInt();

    public int GroupId { get; init; } = row.GetInt();

    public bool IsEasyGroup { get; init; } = row.GetBool();

    /// <summary>The greater level.</summary>
    public int LevelExperience { get; init; } = row.GetInt();

    /// <summary>The lesser level.</summary>
    public int LevelExperience_1 { get; init; } = row.GetInt();
}
