/*
 * Ties a block view to the cells it occupies, so that a grid can place and release both through
 * one record.
 */
using Quadrivon.Core;
using Quadrivon.Core.Pools;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>One view on a grid, and the cells that it covers. Pooled.</summary>
public sealed class ChessBlockData : IPoolObject
{
    private BlockView? _blockView;

    /// <summary>The top-left cell.</summary>
    public Vector2Int Pos { get; set; }

    public Vector2Int Size { get; set; }

    public BlockView BlockView
    {
        get => _blockView ?? throw new InvalidOperationException("The record is on no grid.");
        set => _blockView = value;
    }

    /// <summary>
    /// The far edge is exclusive: Pos (2, 1) with Size (2, 1) covers (3, 1) but not (4, 1).
    /// </summary>
    public bool Covers(Vector2Int cell) => cell - Pos is ( >= 0 and var x, >= 0 and var y) && x < Size.X && y < Size.Y;

    public void OnSpawn()
    {
    }

    /// <summary>
    /// Drops the view, so that BlockView throws until it is set again.
    /// </summary>
    public void OnRecycle() => (_blockView, Pos) = (null, default);
}
