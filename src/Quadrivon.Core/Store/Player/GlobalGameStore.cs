namespace Quadrivon.Core.Store.Player;

/// <summary>The totals since the install.</summary>
public sealed class GlobalGameStore : GameTotals
{
    public int BestScore { get; set; }

    /// <summary>Revival offers refused in a row.</summary>
    public int RefuseRevivalCount { get; set; }

    /// <summary>Whether a revival offer awaits its answer.</summary>
    public bool RefuseRevivalNeedUpdated { get; set; }
}
