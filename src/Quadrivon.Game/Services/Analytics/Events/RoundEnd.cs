/*
 * Carries the detailed report of one round. GameEventHandler.Describe fills it from a RoundEndRet,
 * SendRoundEndEvent adds the result, and for the tutorial's rounds fixed texts replace the
 * details. MakeTransaction then writes it pair by pair, leaving out null and empty texts.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A round of three blocks is over. Texts hold one value per move, in move order.</summary>
public readonly record struct RoundEnd : IAnalyticsBundle
{
    public string Name => "round_end";

    public int CostTime { get; init; }

    public string? GameId { get; init; }

    /// <summary>
    /// Describe does not set this; SendRoundEndEvent does. Left at default, the event would carry
    /// no result.
    /// </summary>
    public RoundResultEnum RoundResult { get; init; }

    /// <summary>
    /// One number per slot, with -1 for a slot without a move: "1,0,-1" after two moves in a round
    /// of three slots.
    /// </summary>
    public string? LineNum { get; init; }

    public string? FillRate { get; init; }

    /// <summary>
    /// Joined from the round's blocks rather than its moves, so it is not padded with -1.
    /// </summary>
    public string? BlockId { get; init; }

    public string? CrushRows { get; init; }

    public int TotalCrushTimes { get; init; }

    /// <summary>
    /// Eight numbers for the whole round, not per move, from the group rule id to the round number.
    /// The tutorial reports eight zeros.
    /// </summary>
    public string? AlgoResult { get; init; }

    /// <summary>
    /// Move details joined by semicolons. It is empty, and so left out of the event, when they
    /// exceed 500 characters.
    /// </summary>
    public string? BehaviorDetail { get; init; }

    public string? BlockPosition { get; init; }

    public string? BlockBoard { get; init; }

    public string? BoardRecognize { get; init; }

    public string? BlockScore { get; init; }

    /// <summary>
    /// A single number held as text, unlike BlockScore, which has one per slot.
    /// </summary>
    public string? RoundScore { get; init; }

    public int TotalMorecrushTimes { get; init; }

    public string? ComboNum { get; init; }

    public int PlaceBlockNum { get; init; }

    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairInt(tid, "cost_time", CostTime)
        && GameAnalytics.AddEventPairString(tid, "game_id", GameId)
        && GameAnalytics.AddEventPairString(tid, "round_result", RoundResult.Value)
        && GameAnalytics.AddEventPairString(tid, "line_num", LineNum)
        && GameAnalytics.AddEventPairString(tid, "fill_rate", FillRate)
        && GameAnalytics.AddEventPairString(tid, "block_id", BlockId)
        && GameAnalytics.AddEventPairString(tid, "crush_rows", CrushRows)
        && GameAnalytics.AddEventPairInt(tid, "total_crush_times", TotalCrushTimes)
        && GameAnalytics.AddEventPairString(tid, "algo_result", AlgoResult)
        && GameAnalytics.AddEventPairString(tid, "behavior_detail", BehaviorDetail)
        && GameAnalytics.AddEventPairString(tid, "block_position", BlockPosition)
        && GameAnalytics.AddEventPairString(tid, "block_board", BlockBoard)
        && GameAnalytics.AddEventPairString(tid, "board_recognize", BoardRecognize)
        && GameAnalytics.AddEventPairString(tid, "block_score", BlockScore)
        && GameAnalytics.AddEventPairString(tid, "round_score", RoundScore)
        && GameAnalytics.AddEventPairInt(tid, "total_morecrush_times", TotalMorecrushTimes)
        && GameAnalytics.AddEventPairString(tid, "combo_num", ComboNum)
        && GameAnalytics.AddEventPairInt(tid, "place_block_num", PlaceBlockNum);

    public readonly record struct RoundResultEnum
    {
        public static readonly RoundResultEnum RoundResultNext = new("next");
        public static readonly RoundResultEnum RoundResultFail = new("fail");

        private RoundResultEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
