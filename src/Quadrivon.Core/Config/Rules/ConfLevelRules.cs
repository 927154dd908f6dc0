using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Rules;

/// <summary>The runners that make one type of round at one level.</summary>
public sealed class ConfLevelRules(IConfigLoader? row = null) : ConfigRow<ConfLevelRules>
{
    public override int ID { get; init; } = row.GetInt();

    public int LevelExperience { get; init; } = row.GetInt();

    public int RoundType { get; init; } = row.GetInt();

    public int RoundIdA { get; init; } = row.GetInt();

    /// <summary>Runner ids with their weights.</summary>
    public ConfigIdCount[] PrRound { get; init; } = row.GetIdCounts();

    public int RoundIdB { get; init; } = row.GetInt();
}
