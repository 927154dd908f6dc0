namespace Quadrivon.Core.Store.Player;

/// <summary>The survey at first start. An answer of -1 has not been given.</summary>
public sealed class LocalSurveyData : IStoreData
{
    private const int Unanswered = -1;

    /// <summary>The number of the question to ask next.</summary>
    public int CurrentProgress { get; set; }

    public bool Finished { get; set; }

    public int AgeAnswer { get; set; }

    public int GenderAnswer { get; set; }

    public int EverPlayed { get; set; }

    public void Reset()
    {
        CurrentProgress = 1;
        Finished = false;
        AgeAnswer = GenderAnswer = EverPlayed = Unanswered;
    }
}
