using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Reserved;

/// <summary>A timed event that awards outfits. It is loaded, but the game does not use it.</summary>
public sealed class ConfDressActivity(IConfigLoader? row = null) : ConfigRow<ConfDressActivity>
{
    public override int ID { get; init; } = row.GetInt();

    public string StartTitle { get; init; } = row.GetString();

    public string EndTitle { get; init; } = row.GetString();

    public string EndContent { get; init; } = row.GetString();

    public DateTime StartTime { get; init; } = row.GetDateTime();

    public DateTime EndTime { get; init; } = row.GetDateTime();

    public int[] TargetScores { get; init; } = row.GetIntArray();

    public int[] Rewards { get; init; } = row.GetIntArray();
}
