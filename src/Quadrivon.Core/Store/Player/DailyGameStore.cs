namespace Quadrivon.Core.Store.Player;

/// <summary>Today's totals.</summary>
public sealed class DailyGameStore : GameTotals
{
    /// <summary>The day they belong to, counted from the install.</summary>
    public int DayId { get; set; }

    public void ResetDaily(int newDayId)
    {
        DayId = newDayId;
        FinishedCount = 0;
        BreakRecordCount = 0;
        NewGameCount = 1;
        FinishedRate = [];
        Group = [];
        GroupPick = [];
    }
}
