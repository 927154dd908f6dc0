using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>What one match pass did: the pieces added, the lines cleared, the damage and the drops. Pooled.</summary>
public sealed class FillResult : IPoolObject
{
    private BehaviorResult? _behaviorResult;

    /// <summary>The placed block's pieces, last first, then the pieces that hurt pieces dropped.</summary>
    public List<BlockBornRet> AddList { get; } = [];

    /// <summary>The items to collect, by the id of the piece that they come from.</summary>
    public Dictionary<int, DropInfo> Collects { get; } = [];

    /// <summary>The full columns, ascending.</summary>
    public List<int> ClearLineX { get; } = [];

    /// <summary>The full rows, ascending.</summary>
    public List<int> ClearLineY { get; } = [];

    /// <summary>A record for every piece that the pass touched, by piece id, in the order they were touched.</summary>
    public Dictionary<int, BlockHurtRet> BlockHurts { get; } = [];

    /// <summary>How the survivors reacted. Borrowed from its pool until this result is recycled.</summary>
    public BehaviorResult BehaviorResult => _behaviorResult ??= ObjectPool<BehaviorResult>.Get();

    /// <summary>Full columns are not looked for.</summary>
    public bool IgnoreColCrush { get; set; }

    /// <summary>Full rows are not looked for.</summary>
    public bool IgnoreRowCrush { get; set; }

    /// <summary>The record of a piece, which is started when there is none.</summary>
    public BlockHurtRet GetHurt(int id) =>
        BlockHurts.TryGetValue(id, out var hurt) ? hurt : BlockHurts[id] = new BlockHurtRet { BlockId = id };

    /// <summary>Notes a piece as it is before the damage, and the cleared lines that cross it.</summary>
    public BlockHurtRet SnapshotBefore(Block block)
    {
        var hurt = GetHurt(block.Id);
        hurt.HpFrom = block.Hp;
        hurt.BlockType = block.BlockType;
        hurt.CfgId = block.CfgId;
        hurt.State = block.State;
        AddCrossings(ClearLineX, block.PosX, block.SizeX, hurt.HurtLineX);
        AddCrossings(ClearLineY, block.PosY, block.SizeY, hurt.HurtLineY);
        return hurt;
    }

    public void SnapshotAfter(Block block)
    {
        var hurt = GetHurt(block.Id);
        hurt.HpTo = block.Hp;
        hurt.Score = block is IBrickScore scored ? scored.GetScore() : 1;
    }

    public void SetDead(int id)
    {
        var hurt = GetHurt(id);
        hurt.HpTo = 0;
        hurt.IsDead = true;
    }

    public int GetClearedLineCount() => ClearLineX.Count + ClearLineY.Count;

    public bool IsClearContainsPos(int x, int y) => ClearLineX.Contains(x) || ClearLineY.Contains(y);

    /// <summary>Whether any piece's hit points changed.</summary>
    public bool HasHurtEffect()
    {
        foreach (var hurt in BlockHurts.Values)
        {
            if (hurt.HasHurt())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The anchors of the added pieces that lie on a cleared line.</summary>
    public List<Vector2Int> FillAndClearBricks() =>
    [
        .. AddList
            .Select(born => born.Block)
            .OfType<Block>()
            .Where(block => IsClearContainsPos(block.PosX, block.PosY))
            .Select(block => new Vector2Int(block.PosX, block.PosY)),
    ];

    public void Reset()
    {
        ClearLineX.Clear();
        ClearLineY.Clear();
        AddList.Clear();
        BlockHurts.Clear();
        Collects.Clear();
        IgnoreColCrush = IgnoreRowCrush = false;
    }

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        Reset();
        ObjectPool<BehaviorResult>.Release(_behaviorResult);
        _behaviorResult = null;
    }

    public override string ToString() =>
        $"ClearLineX:{string.Concat(ClearLineX.Select(x => $"{x},"))}\n"
        + $"ClearLineY:{string.Concat(ClearLineY.Select(y => $"{y},"))}\n"
        + string.Concat(BlockHurts.Select(entry => $"[{entry.Key}, {entry.Value}]\n"));

    private static void AddCrossings(List<int> clearedLines, int start, int size, List<int> offsets)
    {
        for (var offset = 0; offset < size; offset++)
        {
            if (clearedLines.Contains(start + offset))
            {
                offsets.Add(offset);
            }
        }
    }
}
