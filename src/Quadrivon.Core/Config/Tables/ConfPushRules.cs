using Quadrivon.Core.Config.Format;

namespace Quadrivon.Core.Config.Tables;

/// <summary>A weekly local notification, one for each listed weekday.</summary>
public sealed class ConfPushRules(IConfigLoader? row = null) : ConfigRow<ConfPushRules>
{
    public override int ID { get; init; } = row.GetInt();

    /// <summary>1 puts off by a week a notification that would come within a day.</summary>
    public int Type { get; init; } = row.GetInt();

    /// <summary>Weekdays, Sunday 0 to Saturday 6.</summary>
    public int[] Day { get; init; } = row.GetIntArray();

    public string[] Title { get; init; } = row.GetStringArray();

    /// <summary>Text terms, of which each notification picks one.</summary>
    public string[] TextKey { get; init; } = row.GetStringArray();

    /// <summary>Hour and minute.</summary>
    public int[] Time { get; init; } = row.GetIntArray();
}
