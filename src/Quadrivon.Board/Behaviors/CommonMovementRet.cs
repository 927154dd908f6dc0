/*
 * Carries the start and end cells of one finished move, and copies them with the ids into a new
 * task for the view.
 */
using Quadrivon.Board.AniTasks;
using Quadrivon.Core;

namespace Quadrivon.Board.Behaviors;

/// <summary>A piece moved from one cell to another.</summary>
public sealed class CommonMovementRet : BlockBehaviorRet
{
    public Vector2Int From { get; init; }

    public Vector2Int To { get; init; }

    public override MovementAniTask CopyToAniTask() => new() { Id = Id, CfgId = CfgId, From = From, To = To };

    public override string ToString() => $"[Id:{CfgId}][Move][From:{From}][To:{To}]";
}
