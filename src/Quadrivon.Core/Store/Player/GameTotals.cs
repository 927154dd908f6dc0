namespace Quadrivon.Core.Store.Player;

/// <summary>What is counted both for the day and for the life of the install.</summary>
public abstract class GameTotals : IStoreData
{
    public int FinishedCount { get; set; }

    /// <summary>Games that passed the best score they started with.</summary>
    public int BreakRecordCount { get; set; }

    public int NewGameCount { get; set; } = 1;

    /// <summary>Recent scores as percentages of the best score at the time, newest first.</summary>
    public List<float> FinishedRate { get; set; } = [];

    /// <summary>How often each generation group was used.</summary>
    public Dictionary<int, int> Group { get; set; } = [];

    /// <summary>How often each group rule was used.</summary>
    public Dictionary<int, int> GroupPick { get; set; } = [];

    /// <summary>Totals outlive a reset.</summary>
    public void Reset()
    {
    }
}
