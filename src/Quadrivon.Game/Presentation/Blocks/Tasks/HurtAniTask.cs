using System.Numerics;
using Quadrivon.Board.AniTasks;

namespace Quadrivon.Game.Presentation.Blocks.Tasks;

/// <summary>Shows a piece losing hit points, and the items that it gives up.</summary>
public sealed class HurtAniTask : AniTask
{
    /// <summary>0 when there is nothing to collect.</summary>
    public int CollectId { get; init; }

    /// <summary>The world position that the items fly to.</summary>
    public Vector2 CollectPos { get; init; }

    public int HpFrom { get; init; }

    public int HpTo { get; init; }

    public bool IsDead { get; init; }

    public int CollectCount { get; init; }

    public int DelayCount { get; init; }

    public override AniResult CreateAniResult() => new() { Id = Id, CollectId = CollectId };
}
