namespace Quadrivon.Session.Rules;

/// <summary>The score of the running game.</summary>
internal sealed class ScoreData
{
    public int Score { get; set; }

    /// <summary>The record to beat; 0 when there was none.</summary>
    public int StartBestScore { get; set; }
}
