using Quadrivon.Board;
using Quadrivon.Board.Saving;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Progress;

/// <summary>Finds what would make a saved game fail each time it is resumed.</summary>
internal static class SavedGameCheck
{
    // No play comes near it, and a game resumed below it has room to go on without overflowing.
    private const int HighestScore = int.MaxValue / 2;

    /// <summary>The first fault, in words that can follow "because"; null when the game can be played.</summary>
    public static string? FindFault(BasicPlayStore game) => game switch
    {
        { GameStatus: < GameDataDefine.GameStatusNotRun or > GameDataDefine.GameStatusWaitRevive } =>
            $"its status is {game.GameStatus}",
        { Round.CurrentMoveIndex: < 0 or > CoreDefine.SlotCount } => $"its move index is {game.Round.CurrentMoveIndex}",
        { SeriesIndex: < 0 } => $"its series index is {game.SeriesIndex}",
        { Slots.Count: > CoreDefine.SlotCount } => $"it has {game.Slots.Count} slots",
        { Round.RoundNum: < 0 } or { Score.Score: < 0 } or { Combo.StepCount: < 0 } => "a count is negative",
        { Score.Score: > HighestScore } => $"its score is {game.Score.Score}",
        _ when !IsDuration(game.GameTime) || !IsDuration(game.Round.CostTime) => "a time is out of range",
        _ => SavedBoardCheck.FindFault(game),
    };

    private static bool IsDuration(float seconds) => float.IsFinite(seconds) && seconds >= 0;
}
