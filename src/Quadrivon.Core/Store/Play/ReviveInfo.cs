namespace Quadrivon.Core.Store.Play;

/// <summary>One revival offer, and how the game stood when it was made.</summary>
public sealed class ReviveInfo
{
    /// <summary>1 for the first offer of a game.</summary>
    public int Sequence { get; set; }

    /// <summary>1 once the player has been revived.</summary>
    public int IsSuccess { get; set; }

    public int ConfigId { get; set; }

    public int Score { get; set; }

    public int BestScore { get; set; }

    /// <summary>The combo level.</summary>
    public int InCombo { get; set; }

    public override string ToString() => string.Join('_', Sequence, IsSuccess, ConfigId, Score, BestScore, InCombo);
}
