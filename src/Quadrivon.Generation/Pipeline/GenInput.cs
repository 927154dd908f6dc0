using System.Collections.ObjectModel;

namespace Quadrivon.Generation.Pipeline;

/// <summary>
/// The game as one generation sees it. Nothing is copied: the board, arrays and maps must stay as they are until the
/// generation has returned. Times are milliseconds since 1970 on the local clock.
/// </summary>
public sealed class GenInput(
    int roundNum,
    long startTimestamp,
    int startBestScore,
    long currentTimestamp,
    int currentScore,
    bool[,] board,
    int exceptionCount)
{
    private static readonly IReadOnlyDictionary<int, int> NoUses = ReadOnlyDictionary<int, int>.Empty;

    public int RoundNum { get; set; } = roundNum;

    public int StartGameCount { get; set; }

    public int TodayStartGameCount { get; set; }

    /// <summary>The days since the player first played.</summary>
    public int LiftTimeUser { get; set; }

    public int BreakRecordCount { get; set; }

    public long StartTimestamp { get; set; } = startTimestamp;

    public int StartBestScore { get; set; } = startBestScore;

    public long CurrentTimestamp { get; set; } = currentTimestamp;

    public int CurrentScore { get; set; } = currentScore;

    /// <summary>True where a brick stands.</summary>
    public bool[,] Board { get; set; } = board;

    /// <summary>How often the running game was interrupted.</summary>
    public int ExceptionCount { get; set; } = exceptionCount;

    public IReadOnlyDictionary<int, int> GroupUseTimeToday { get; set; } = NoUses;

    public IReadOnlyDictionary<int, int> GroupUseTime { get; set; } = NoUses;

    public int GroupId { get; set; }

    /// <summary>The rule that chose the group. Once it is above zero, the game keeps its group.</summary>
    public int GroupPickId { get; set; }

    /// <summary>Recent final scores, newest first, each as a percentage of the best score before it.</summary>
    public float[] FinishedRate { get; set; } = [];

    public float[] FinishedRateToday { get; set; } = [];

    public IReadOnlyDictionary<int, int> GroupRuleUseTimeToday { get; set; } = NoUses;

    public IReadOnlyDictionary<int, int> GroupRuleUseTime { get; set; } = NoUses;

    /// <summary>The credit earned by surviving puzzles, which is taken off the action score.</summary>
    public int PuzzleScore { get; set; }

    /// <summary>Rounds in a row at a puzzle level, in an easy group.</summary>
    public int R1 { get; set; }

    /// <summary>Those of the <see cref="R1"/> rounds that were puzzles.</summary>
    public int R2 { get; set; }

    public string? SeriesId { get; set; }

    /// <summary>The index in <see cref="Series"/> of the next round.</summary>
    public int SeriesIndex { get; set; }

    /// <summary>The round types of the current series.</summary>
    public int[]? Series { get; set; } = [];

    public int LastLevelId { get; set; }

    public int SeriesCount { get; set; }

    public int PuzzleCount { get; set; }

    public int MaxComboCount { get; set; }

    public GenInput SetBaseInfo(
        int lt,
        int todayStartGame,
        int startGameCount,
        int breakRecordCount,
        int seriesCount,
        int puzzleCount,
        int maxComboCount)
    {
        (LiftTimeUser, TodayStartGameCount, StartGameCount) = (lt, todayStartGame, startGameCount);
        (BreakRecordCount, MaxComboCount) = (breakRecordCount, maxComboCount);
        (SeriesCount, PuzzleCount) = (seriesCount, puzzleCount);
        return this;
    }

    public GenInput SetPuzzleInfo(int puzzleScore, int r1, int r2)
    {
        (PuzzleScore, R1, R2) = (puzzleScore, r1, r2);
        return this;
    }

    public GenInput SetSeries(string? seriesId, int[]? series, int seriesIndex)
    {
        (SeriesId, Series, SeriesIndex) = (seriesId, series, seriesIndex);
        return this;
    }

    public GenInput SetLevelInfo(int lastLevelId)
    {
        LastLevelId = lastLevelId;
        return this;
    }

    public GenInput SetFinishedRate(float[] today, float[] fullTime)
    {
        (FinishedRateToday, FinishedRate) = (today, fullTime);
        return this;
    }

    public GenInput SetGroupRuleUsedInfo(
        IReadOnlyDictionary<int, int> groupUsedToday, IReadOnlyDictionary<int, int> groupUsedFullTime)
    {
        (GroupRuleUseTimeToday, GroupRuleUseTime) = (groupUsedToday, groupUsedFullTime);
        return this;
    }

    public GenInput SetGroupUsedInfo(
        IReadOnlyDictionary<int, int> groupUsedToday, IReadOnlyDictionary<int, int> groupUsedFullTime)
    {
        (GroupUseTimeToday, GroupUseTime) = (groupUsedToday, groupUsedFullTime);
        return this;
    }

    public GenInput SetGroupInfo(int groupId, int groupPickId)
    {
        (GroupId, GroupPickId) = (groupId, groupPickId);
        return this;
    }
}
