using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>When a revival is offered; -1 means no limit. Row 2 is for players who keep refusing.</summary>
public sealed class ConfReviveConstants(IConfigLoader? row = null) : ConfigRow<ConfReviveConstants>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>The least number of finished games.</summary>
    public int GameCount { get; init; } = row.GetInt();

    /// <summary>The best score must be above this.</summary>
    public int BestScore { get; init; } = row.GetInt();

    /// <summary>The score must be above this.</summary>
    public int Score { get; init; } = row.GetInt();

    /// <summary>An interstitial's value times this must stay below a rewarded advert's, for a first revival.</summary>
    public float EcpmCoefficient { get; init; } = row.GetFloat();

    /// <summary>Revivals allowed in one game.</summary>
    public int ReviveCount { get; init; } = row.GetInt();

    /// <summary>Refusals after which row 2 replaces row 1.</summary>
    public int RefuseCount { get; init; } = row.GetInt();

    /// <summary>The score divided by the best score must be above this.</summary>
    public float ScoreProgress { get; init; } = row.GetFloat();
}
