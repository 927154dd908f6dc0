/*
 * Pairs a move component with the condition number that triggers it, both read from one row; Run
 * does not test the condition, so callers must ask the IsDue members first.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core.Chance;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Board.Moves;

/// <summary>How and when the pieces of a block-entity row move. The default never moves.</summary>
internal readonly struct MoveRule(MoveCom? moveCom, int condition)
{
    public bool IsDueAfterHurt => condition == MoveCondition.Clear;

    public static MoveRule Of(ConfBlockEntity cfg) =>
        cfg.MoveType is { } move ? new MoveRule(MoveCom.Parse(move.Id, cfg.TargetId), move.Count) : default;

    public bool IsDueInRound(bool wasHurt) =>
        condition == MoveCondition.Round || (condition == MoveCondition.NoClearRound && !wasHurt);

    /// <summary>
    /// An unknown move type leaves the component null, so even a due rule yields NoPos.
    /// </summary>
    public MoveResult Run(Block piece, BlockBoard board, GameRandom random, BehaviorResult ret) =>
        moveCom?.OnBehavior(board, random, piece, ret.Behaviors) ?? MoveResult.NoPos;
}
