using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Progress;

/// <summary>Finds what would make a saved game fail each time it is resumed.</summary>
internal static class SavedGameCheck
{
    private const int SlotCount = 3;

    /// <summary>The first fault, in words; null when the game can be played.</summary>
    public static string? FindFault(BasicPlayStore game) =>
        FindCounterFault(game) ?? FindSlotFault(game.Slots);

    private static string? FindCounterFault(BasicPlayStore game) => game switch
    {
        { GameStatus: < GameDataDefine.GameStatusNotRun or > GameDataDefine.GameStatusWaitRevive } =>
            $"its status is {game.GameStatus}",
        { Round.CurrentMoveIndex: < 0 or > SlotCount } => $"its move index is {game.Round.CurrentMoveIndex}",
        { SeriesIndex: < 0 } => $"its series index is {game.SeriesIndex}",
        { Round.RoundNum: < 0 } or { Score.Score: < 0 } or { Combo.StepCount: < 0 } => "a count is negative",
        _ when !IsDuration(game.GameTime) || !IsDuration(game.Round.CostTime) => "a time is out of range",
        _ => null,
    };

    private static string? FindSlotFault(List<BlockSlotInfo> slots) =>
        slots.Count > SlotCount ? $"it has {slots.Count} slots" : null;

    private static bool IsDuration(float seconds) => float.IsFinite(seconds) && seconds >= 0;
}
