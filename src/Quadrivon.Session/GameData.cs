/*
 * Holds the values of one game that must survive a save and a resume. From builds an instance out
 * of a saved record, Store writes the same values back, and Apply takes over the outcome of each
 * finished generation. GameHandler replaces the whole object on Load and copies these values into
 * the next generator input, so the generator carries on from where its last result left off.
 */
using Quadrivon.Core.Store.Play;
using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session;

/// <summary>The running game's own values: those that belong to no rule handler.</summary>
internal sealed class GameData
{
    public string GameId { get; private init; } = "";

    /// <summary>
    /// One of the GameDataDefine statuses. Time is counted only while it is GameStatusPlaying.
    /// </summary>
    public int GameStatus { get; set; }

    /// <summary>Milliseconds since 1970 on the local clock.</summary>
    public long StartTime { get; private init; }

    /// <summary>Seconds of play.</summary>
    public float GameTime { get; set; }

    /// <summary>
    /// Fixed for the whole game, because OnGameOver compares the final score with it. At 0 no
    /// broken record is reported there.
    /// </summary>
    public int StartBestScore { get; private init; }

    public int InterruptTimes { get; set; }

    /// <summary>
    /// Set by SetStartGroupId, and again by Apply when a result starts a new group.
    /// </summary>
    public int StartGroupId { get; set; }

    public int StartGroupRuleId { get; set; }

    public int PuzzleScore { get; set; }

    /// <summary>The level of the last generation.</summary>
    public int ExpId { get; private set; }

    public int R1 { get; private set; }

    public int R2 { get; private set; }

    public string SeriesId { get; private set; } = "";

    /// <summary>
    /// Replaced as a whole and not edited in place here, since the saved record refers to the same
    /// array.
    /// </summary>
    public int[] Series { get; private set; } = [];

    public int SeriesIndex { get; private set; }

    public int SeriesCount { get; private set; }

    public bool AlgoIsPuzzle { get; private set; }

    public int PuzzleCount { get; private set; }

    /// <summary>
    /// Raised by OnRoundEnd when a puzzle round ends without failing, whereas PuzzleCount rises
    /// when one is dealt.
    /// </summary>
    public int SolvedPuzzleCount { get; set; }

    /// <summary>
    /// Must list the same values as Store: one missing from either side is lost when a game is
    /// resumed.
    /// </summary>
    public static GameData From(BasicPlayStore store) => new()
    {
        GameId = store.GameId ?? "",
        GameStatus = store.GameStatus,
        StartTime = store.StartTime,
        GameTime = store.GameTime,
        StartBestScore = store.StartBestScore,
        InterruptTimes = store.InterruptTimes,
        StartGroupId = store.StartGroupId,
        StartGroupRuleId = store.StartGroupRuleId,
        PuzzleScore = store.PuzzleScore,
        ExpId = store.ExpId,
        R1 = store.R1,
        R2 = store.R2,
        SeriesId = store.SeriesId ?? "",
        Series = store.Series,
        SeriesIndex = store.SeriesIndex,
        SeriesCount = store.SeriesCount,
        AlgoIsPuzzle = store.AlgoIsPuzzle,
        PuzzleCount = store.PuzzleCount,
        SolvedPuzzleCount = store.SolvedPuzzleCount,
    };

    public void Store(BasicPlayStore store)
    {
        store.GameId = GameId;
        store.GameStatus = GameStatus;
        store.StartTime = StartTime;
        store.GameTime = GameTime;
        store.StartBestScore = StartBestScore;
        store.InterruptTimes = InterruptTimes;
        store.StartGroupId = StartGroupId;
        store.StartGroupRuleId = StartGroupRuleId;
        store.PuzzleScore = PuzzleScore;
        store.ExpId = ExpId;
        store.R1 = R1;
        store.R2 = R2;
        store.SeriesId = SeriesId;
        store.Series = Series;
        store.SeriesIndex = SeriesIndex;
        store.SeriesCount = SeriesCount;
        store.AlgoIsPuzzle = AlgoIsPuzzle;
        store.PuzzleCount = PuzzleCount;
        store.SolvedPuzzleCount = SolvedPuzzleCount;
    }

    /// <summary>Keeps the generator's bookkeeping, to be handed back in the next round's input.</summary>
    public void Apply(GenResult result)
    {
        // These values replace the old ones, while the two counts below add up over the game.
        R1 = result.NewR1;
        R2 = result.NewR2;
        SeriesId = result.NewSeriesId ?? "";
        // CreateGenInput spreads this array, which would throw on null, so a missing series
        // becomes an empty one.
        Series = result.NewSeries ?? [];
        SeriesIndex = result.NewIndex;
        PuzzleScore = result.PuzzleScore;
        ExpId = result.LevelId;
        AlgoIsPuzzle = result.AlgoIsPuzzle;
        SeriesCount += result.IsNewSeries ? 1 : 0;
        PuzzleCount += result.AlgoIsPuzzle ? 1 : 0;
        // Without this check, a result that starts no group would overwrite the ids that
        // OnGameOver reports.
        if (result.IsNewGroup)
        {
            StartGroupId = result.GroupId;
            StartGroupRuleId = result.GroupRuleId;
        }
    }
}
