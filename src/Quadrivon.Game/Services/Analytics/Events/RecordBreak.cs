/*
 * Reports a new best score with the id of its game, both copied from a BreakRecordRet by
 * GameEventHandler.SendRecordBreak.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A drop has beaten the best score.</summary>
public readonly record struct RecordBreak : IAnalyticsBundle
{
    public string Name => "record_break";

    public string? GameId { get; init; }

    public int BestRecord { get; init; }

    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "game_id", GameId)
        && GameAnalytics.AddEventPairInt(tid, "best_record", BestRecord);
}
