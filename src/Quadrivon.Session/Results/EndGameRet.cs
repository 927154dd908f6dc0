using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Results;

/// <summary>The summary of a finished game.</summary>
public sealed class EndGameRet(int score, int bestScore) : IPoolObject
{
    public EndGameRet()
        : this(0, 0)
    {
    }

    public string GameId { get; set; } = "";

    public int Score { get; set; } = score;

    /// <summary>The best score, this game included.</summary>
    public int BestScore { get; set; } = bestScore;

    /// <summary>The score beat a best score that stood when the game started; a first game beats none.</summary>
    public bool HasBreakRecord { get; set; }

    /// <summary>Seconds of play.</summary>
    public float GameTime { get; set; }

    public int MaxComboNum { get; set; }

    public int EnterComboTimes { get; set; }

    /// <summary>The live list of combo runs: copy it to keep it beyond the next game's start.</summary>
    public List<ComboRecordInfo> ComboRecords { get; set; } = [];

    public int TodayFinishCount { get; set; }

    public int TotalFinishCount { get; set; }

    public int PuzzleSolvedCount { get; set; }

    public int StartGroupId { get; set; }

    public int StartGroupRuleId { get; set; }

    public void Clear() => Score = BestScore = 0;

    public void OnSpawn()
    {
    }

    public void OnRecycle() => Clear();
}
