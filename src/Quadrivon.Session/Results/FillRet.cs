using Quadrivon.Board;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Results;

/// <summary>
/// The outcome of one drop; always taken from its pool. A failed drop sets only the slot, cell, colour and round.
/// </summary>
public sealed class FillRet : IPoolObject
{
    /// <summary>Free for the caller's use: the game does not set it.</summary>
    public int BlockId { get; set; }

    public int SlotIndex { get; set; }

    /// <summary>The landing cell of the block's anchor.</summary>
    public Vector2Int RowCol { get; set; }

    public int MainColor { get; set; }

    public int RoundNum { get; set; }

    public bool IsFillSuccess { get; set; }

    public FillDetailsRet FillDetailRet { get; private set; } = new();

    public ComboRet ComboRet { get; private set; } = new();

    public ScoreRet ScoreRet { get; private set; } = new();

    public BreakRecordRet BreakRecordRet { get; private set; } = new();

    /// <summary>The slots are empty: new blocks are due.</summary>
    public bool IsGenerateKestrove { get; set; }

    public bool IsClearBoard { get; set; }

    /// <summary>The occupancy after the drop, indexed [x, y].</summary>
    public bool[,] AfterBoard { get; set; } = new bool[CoreDefine.SizeX, CoreDefine.SizeY];

    public void OnSpawn()
    {
        FillDetailRet = ObjectPool<FillDetailsRet>.Get();
        ComboRet = ObjectPool<ComboRet>.Get();
        ScoreRet = ObjectPool<ScoreRet>.Get();
        BreakRecordRet = ObjectPool<BreakRecordRet>.Get();
    }

    public void OnRecycle()
    {
        ObjectPool<FillDetailsRet>.Release(FillDetailRet);
        ObjectPool<ComboRet>.Release(ComboRet);
        ObjectPool<ScoreRet>.Release(ScoreRet);
        ObjectPool<BreakRecordRet>.Release(BreakRecordRet);
    }
}
