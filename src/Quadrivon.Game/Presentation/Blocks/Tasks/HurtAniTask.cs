using System.Numerics;
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Results;
using Quadrivon.Core;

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

    /// <summary>The task copies what it needs, so the pass may go back to its pool.</summary>
    public static HurtAniTask Of(BlockHurtRet hurt, FillResult pass, Vector2Int pos, Vector2 collectPos)
    {
        var drop = pass.Collects.GetValueOrDefault(hurt.BlockId);
        return new HurtAniTask
        {
            Id = hurt.BlockId,
            CfgId = hurt.CfgId,
            Pos = pos,
            ClearLineX = [.. pass.ClearLineX],
            ClearLineY = [.. pass.ClearLineY],
            HpFrom = hurt.HpFrom,
            HpTo = hurt.HpTo,
            IsDead = hurt.IsDead,
            CollectId = drop?.CollectId ?? 0,
            CollectCount = drop?.CollectCount ?? 0,
            CollectPos = collectPos,
        };
    }

    public override AniResult CreateAniResult() => new() { Id = Id, CollectId = CollectId };
}
