using Quadrivon.Board.AniTasks;

namespace Quadrivon.Game.Presentation.Blocks.Tasks;

/// <summary>Shows a piece sinking (true) or rising with its cell.</summary>
public sealed class SinkAniTask : AniTask
{
    public bool IsSink { get; init; }
}
