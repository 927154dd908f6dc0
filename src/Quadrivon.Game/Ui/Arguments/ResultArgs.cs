/*
 * Carries a game's score figures as one value-compared, immutable record.
 */
namespace Quadrivon.Game.Ui.Arguments;

public sealed record ResultArgs(int Score, int BestScore, bool HasBreakRecord, int TodayFinishCount);
