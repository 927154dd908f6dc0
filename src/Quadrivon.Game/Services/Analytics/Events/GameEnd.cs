/*
 * Carries the closing figures of a game as one event. GameEventHandler.SendGameEndEvent fills it
 * from an EndGameRet, and GameAnalytics.SendEvent then has MakeTransaction write the pairs into an
 * open transaction. EndTypeEnum limits the end type to its listed texts.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A game was lost or abandoned.</summary>
public readonly record struct GameEnd : IAnalyticsBundle
{
    public string Name => "game_end";

    public EndTypeEnum EndType { get; init; }

    public int Score { get; init; }

    public int EndComboNum { get; init; }

    public int EnterComboTimes { get; init; }

    public int BestRecord { get; init; }

    /// <summary>
    /// Whole milliseconds, converted from a time in seconds and cut, not rounded.
    /// </summary>
    public int CostTime { get; init; }

    public string? GameId { get; init; }

    /// <summary>
    /// One enter-end-best triple per combo run, joined by commas, such as "3-7-4,12-15-3", or
    /// "0-0-0" when there was no run.
    /// </summary>
    public string? ComboTimesNum { get; init; }

    public string? GroupId { get; init; }

    public string? TotalSolveTimes { get; init; }

    /// <summary>
    /// Numbers are added even when 0, while a null or empty text is left out without stopping the
    /// chain.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "end_type", EndType.Value)
        && GameAnalytics.AddEventPairInt(tid, "score", Score)
        && GameAnalytics.AddEventPairInt(tid, "end_combo_num", EndComboNum)
        && GameAnalytics.AddEventPairInt(tid, "enter_combo_times", EnterComboTimes)
        && GameAnalytics.AddEventPairInt(tid, "best_record", BestRecord)
        && GameAnalytics.AddEventPairInt(tid, "cost_time", CostTime)
        && GameAnalytics.AddEventPairString(tid, "game_id", GameId)
        && GameAnalytics.AddEventPairString(tid, "combo_times_num", ComboTimesNum)
        && GameAnalytics.AddEventPairString(tid, "group_id", GroupId)
        && GameAnalytics.AddEventPairString(tid, "total_solve_times", TotalSolveTimes);

    public readonly record struct EndTypeEnum
    {
        public static readonly EndTypeEnum EndTypeEnding = new("ending");
        public static readonly EndTypeEnum EndTypeRestart = new("restart");

        private EndTypeEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
