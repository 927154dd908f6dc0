namespace Quadrivon.Core.Store.Play;

/// <summary>The score of the running game.</summary>
public sealed class ScoreStore : IStoreData
{
    public int Score { get; set; }

    public int StartBestScore { get; set; }

    public void Reset() => Score = StartBestScore = 0;
}
