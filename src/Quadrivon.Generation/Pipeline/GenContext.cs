/*
 * Carries a generation's data from step to step: the caller's input is read through forwarding
 * properties, while decisions go into the pick and info objects and the New values. BlockGenerator
 * keeps one instance for all its generations, so each calls Reset, then Merge, then runs the
 * steps, and only then calls CreateResult. The expression variables are set from the forwarded
 * values, so they too need Merge to come first.
 */
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Pipeline.Records;

namespace Quadrivon.Generation.Pipeline;

/// <summary>The working state of a generation: its input, and what the steps have decided so far.</summary>
public sealed class GenContext(ExprContext exprContext)
{
    /// <summary>
    /// Starts as an input of zeros with a 0 by 0 board, so the forwarding properties can be read
    /// before the first Merge.
    /// </summary>
    private GenInput _input = new(0, 0, 0, 0, 0, new bool[0, 0], 0);

    public ExprContext ExprContext => exprContext;

    public GroupPick Group { get; } = new();

    public LevelPick Level { get; } = new();

    public ActionScore Score { get; } = new();

    public GenInfo Gen { get; } = new();

    public BoardInfo BoardInfo { get; } = new();

    public Series SeriesInfo { get; } = new();

    public RunnerInfo RunnerInfo { get; } = new();

    public int NewR1 { get; set; }

    public int NewR2 { get; set; }

    public int NewPuzzle { get; set; }

    public int RoundNum => _input.RoundNum;
    public int StartGameCount => _input.StartGameCount;
    public int BreakRecordCount => _input.BreakRecordCount;
    public int TodayStartGameCount => _input.TodayStartGameCount;
    public int LiftTimeUser => _input.LiftTimeUser;
    public long StartTimestamp => _input.StartTimestamp;
    public int StartBestScore => _input.StartBestScore;
    public long CurrentTimestamp => _input.CurrentTimestamp;
    public int CurrentScore => _input.CurrentScore;
    public bool[,] Board => _input.Board;
    public int ExceptionCount => _input.ExceptionCount;
    public int GroupId => _input.GroupId;
    public int GroupPickId => _input.GroupPickId;
    public IReadOnlyDictionary<int, int> GroupUseTimeToday => _input.GroupUseTimeToday;
    public IReadOnlyDictionary<int, int> GroupUseTime => _input.GroupUseTime;
    public float[] FinishedRate => _input.FinishedRate;
    public float[] FinishedRateToday => _input.FinishedRateToday;
    public IReadOnlyDictionary<int, int> GroupRuleUseTimeToday => _input.GroupRuleUseTimeToday;
    public IReadOnlyDictionary<int, int> GroupRuleUseTime => _input.GroupRuleUseTime;
    public int PuzzleScore => _input.PuzzleScore;
    public int R1 => _input.R1;
    public int R2 => _input.R2;
    public string? SeriesId => _input.SeriesId;
    public int SeriesIndex => _input.SeriesIndex;
    public int[]? Series => _input.Series;
    public int LastLevelId => _input.LastLevelId;
    public int SeriesCount => _input.SeriesCount;
    public int PuzzleCount => _input.PuzzleCount;
    public int MaxComboCount => _input.MaxComboCount;

    /// <summary>Forgets the last generation's choices, apart from its shapes and its series.</summary>
    public void Reset()
    {
        // SeriesInfo is left out here, so what it held after the last generation reaches the next
        // result unless a step changes it.
        Group.Reset();
        Level.Reset();
        Score.Reset();
        Gen.Reset();
        BoardInfo.Reset();
        RunnerInfo.Reset();
        ResetNewInfo();
    }

    public void ResetNewInfo() => NewR1 = NewR2 = NewPuzzle = 0;

    /// <summary>
    /// Swaps the whole input by reference and combines nothing, so a step that writes to Board
    /// changes the caller's grid.
    /// </summary>
    public void Merge(GenInput input) => _input = input;

    /// <summary>
    /// GroupId and PuzzleScore in the result come from Group.Id and NewPuzzle, not from the input
    /// properties of the same names. If no step sets NewPuzzle, the result holds 0.
    /// </summary>
    public GenResult CreateResult() => new(Gen.Blocks)
    {
        IsNewGroup = Group.IsNewGroup,
        GroupRuleId = Group.PickRuleId,
        GroupId = Group.Id,
        LevelId = Level.LevelId,
        PuzzleScore = NewPuzzle,
        TagId = Gen.TagId,
        NewR1 = NewR1,
        NewR2 = NewR2,
        IsNewSeries = SeriesInfo.IsNewSeries,
        NewSeries = SeriesInfo.NewSeries,
        NewSeriesId = SeriesInfo.NewSeriesId,
        NewIndex = SeriesInfo.NewSeriesIndex,
        AlgoIsPuzzle = Gen.AlgoIsPuzzle,
        LogicId = Gen.LogicId,
    };
}
