/*
 * Gathers into one flat record the kind of figures that the saved tree spreads over its game,
 * combo, score, round and revival stores, beside daily and lifetime totals. Nothing is computed or
 * checked here: each member holds what was last assigned to it. Reset clears only part of the
 * record.
 */
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Core.Store.Play;

/// <summary>A game and its totals in one flat record. It is not part of the saved tree.</summary>
public sealed class PlayStoreData : IStoreData
{
    public string? GameId { get; set; }

    public int GameStatus { get; set; }

    public int BestScoreOnStart { get; set; }

    public int Score { get; set; }

    public int LastClearStepId { get; set; }

    public int ComboCount { get; set; }

    public int BestComboCount { get; set; }

    public int EnterComboTimes { get; set; }

    public List<int> EachComboCount { get; set; } = [];

    public int StepCount { get; set; }

    public int RoundCount { get; set; }

    public int RevivalCount { get; set; }

    public int PlayerBreakCount { get; set; }

    public long StartTime { get; set; }

    public int RandomSeed { get; set; }

    public int PuzzleScore { get; set; }

    public string? RoundBlockId { get; set; }

    public int RoundRoundId { get; set; }

    public float RoundCostTime { get; set; }

    public int RoundCrushTime { get; set; }

    public int RoundCrushRows { get; set; }

    public int RoundStartEdge { get; set; }

    public float RoundStartFillRate { get; set; }

    public List<BlockInfo> Blocks { get; set; } = [];

    public List<BlockInfo> OutBoardBlocks { get; set; } = [];

    public List<BlockSlotInfo> Slots { get; set; } = [];

    public int BestScore { get; set; }

    public int GlobalFinishCount { get; set; }

    public int DailyDayId { get; set; }

    public int DailyFinishCount { get; set; }

    public List<int> RoundCrushRow { get; set; } = [];

    /// <summary>
    /// Clears the id, the status, two scores and the lists. Other members, such as StepCount and
    /// StartTime, keep their values.
    /// </summary>
    public void Reset()
    {
        GameId = "";
        Score = GameStatus = BestScoreOnStart = 0;
        // New lists are assigned instead of clearing the old ones, so a list taken from this
        // record earlier keeps its entries.
        EachComboCount = [];
        Blocks = [];
        OutBoardBlocks = [];
        Slots = [];
        // Three entries, as many as a round has blocks. A new record starts with an empty list, so
        // these places exist only once a reset or an assignment has made them.
        RoundCrushRow = [-1, -1, -1];
    }
}
