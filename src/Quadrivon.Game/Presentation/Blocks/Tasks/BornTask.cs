using System.Numerics;
using Quadrivon.Board.AniTasks;

namespace Quadrivon.Game.Presentation.Blocks.Tasks;

/// <summary>Shows a piece flying in from the piece that dropped it. Both positions are in the grid's space.</summary>
public sealed class BornTask : AniTask
{
    public Vector2 BornPos { get; init; }

    public Vector2 TargetPos { get; init; }
}
