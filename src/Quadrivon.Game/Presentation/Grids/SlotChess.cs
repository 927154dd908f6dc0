/*
 * Lays a single block's pieces out around the middle of the grid and changes their look as a
 * group. SetBlockSlot reads the block's cells into _shapes, RefreshInfo turns them into Width,
 * Height and Offset, and the inherited Add then places each view through GetLocalPosWithRowCol.
 * Those three values depend on _shapes, the cell size and _space, so a new gap means measuring and
 * placing again.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.Presentation.Blocks;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>Shows one offered block, centred on its object, which takes the block's size.</summary>
public sealed class SlotChess : Chess
{
    private const float DefaultBlockSize = 97;

    private readonly List<NormalBrickView> _curEffectBlocks = [];
    /// <summary>
    /// The cells of the current block, kept so that SetSpace can measure it again without the
    /// BlockShape.
    /// </summary>
    private readonly List<Vector2Int> _shapes = [];
    private float _space;

    [FromTemplate]
    public float BlockSizeX { get; private set; } = DefaultBlockSize;

    [FromTemplate]
    public float BlockSizeY { get; private set; } = DefaultBlockSize;

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The local position of the block's cell (0, 0).</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The uppermost view on the block's cell (0, 0).</summary>
    public BlockView? Anchor { get; private set; }

    /// <summary>The grid must be empty.</summary>
    public void SetBlockSlot(BlockShape blockShape)
    {
        _shapes.Clear();
        blockShape.GetShapes(_shapes);
        // Must come before the first Add, which places its view from Offset.
        RefreshInfo();
        CalculateBoardSize();
        foreach (var brick in blockShape.Bricks)
        {
            Add(brick, withShadow: true);
        }

        // Attachments follow the bricks because RefreshAnchor lets the last view on a cell win.
        foreach (var attach in blockShape.BrickAttaches)
        {
            Add(attach, withShadow: false);
        }

        RefreshAnchor();
    }

    /// <summary>Sets the gap between cells.</summary>
    public void SetSpace(int space)
    {
        _space = space;
        RefreshInfo();
        CalculateBoardSize();
        // Comes after RefreshInfo, since the views already on the grid are placed from the new
        // Offset and gap.
        RefreshBlockPos();
    }

    /// <summary>Gives the grid's rectangle the size of the block.</summary>
    public void CalculateBoardSize() => Node.Size = new Vector2(Width, Height);

    /// <summary>Puts every view on the centre of its cell.</summary>
    public void RefreshBlockPos()
    {
        foreach (var data in Blocks)
        {
            data.BlockView.Node.LocalPosition = GetLocalPosWithRowCol(data.Pos, data.Size);
        }
    }

    /// <summary>Where several views lie on the cell (0, 0), the last added wins: an attachment over its brick.</summary>
    public void RefreshAnchor()
    {
        foreach (var data in Blocks)
        {
            // Anchor is assigned only on a match, so on a grid that was cleared first it stays
            // null when no view lies on (0, 0).
            if (data.Pos == Vector2Int.Zero)
            {
                Anchor = data.BlockView;
            }
        }
    }

    /// <summary>Where the block's cell (0, 0) is, whether or not a brick lies on it.</summary>
    public Vector2 GetAnchorWorldPos() => BoardRect.LocalToWorld(Offset);

    /// <summary>
    /// Rows count downwards while local y grows upwards, hence the minus sign. With cells of 97, a
    /// gap of 3 and Offset (-100, 0), column 2 of row 0 lies at (100, 0).
    /// </summary>
    public override Vector2 GetLocalPosWithRowCol(Vector2Int pos, Vector2Int size) =>
        Offset + new Vector2((BlockSizeX + _space) * pos.X, -(BlockSizeY + _space) * pos.Y);

    public override Vector2Int GetRowColWithWorldPos(Vector2 worldPos) => Vector2Int.Zero;

    public NormalBrickView? GetBlockEffect(int id) => FindBrick(id);

    public void SetDragSprite() => ForEach<NormalBrickView>(static brick => brick.SetDrag());

    public void ClearDrag() => ForEach<NormalBrickView>(static brick => brick.ClearDrag());

    public void EnableBlockOutline(bool enable) => SetShadowActive(enable);

    /// <summary>
    /// Neither lambda captures active, so the call needs no closure.
    /// </summary>
    public void SetShadowActive(bool active) => ForEach<NormalBrickView>(
        active ? static brick => brick.SetShadow(true) : static brick => brick.SetShadow(false));

    public void SetGrayEffect() => ForEach<BlockView>(static view => view.SetGray(true, 0, false));

    public void ClearGrayEffect() => ForEach<BlockView>(static view => view.SetGray(false, 0, false));

    public void SetHintEffect(IReadOnlyList<int>? ids, EBlockColor color)
    {
        // A null list gives a null Count, the comparison is then false, and nothing is hinted.
        for (var i = 0; i < ids?.Count; i++)
        {
            if (FindBrick(ids[i]) is { } brick)
            {
                brick.SetHint(color);
                // Remembered so that ClearHintEffect can undo the hint without being given the ids
                // again.
                _curEffectBlocks.Add(brick);
            }
        }
    }

    public void ClearHintEffect()
    {
        _curEffectBlocks.ForEach(static brick => brick.ClearHint());
        _curEffectBlocks.Clear();
    }

    public override void Clear()
    {
        // Runs before base.Clear, while the hinted bricks still belong to this grid and have not
        // gone back to the pool.
        ClearHintEffect();
        Anchor = null;
        base.Clear();
    }

    protected override void SetBlockSprite(NormalBrickView brickView, int line) => brickView.SetSprite(line, true);

    private void RefreshInfo()
    {
        // Without cells the extremes below would stay at the float limits, so the earlier
        // measurements are kept instead.
        if (_shapes.Count == 0)
        {
            return;
        }

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (x, y) in _shapes)
        {
            (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x, y)));
        }

        var cell = new Vector2(BlockSizeX, BlockSizeY);
        var step = cell + new Vector2(_space);
        // One cell plus a step for each further one, so gaps count only between cells: three
        // columns of 97 with a gap of 3 give 97 + 100 * 2 = 297.
        var size = cell + (step * (max - min));
        (Width, Height) = (size.X, size.Y);
        // Moves the middle of the occupied cells to the grid's centre. For columns 0 to 2 of one
        // row and a step of 100, the middle is (1, 0) and Offset is (-100, 0); y keeps its sign
        // because rows run downwards.
        Offset = (min + max) / 2 * step * new Vector2(-1, 1);
    }

    private void ForEach<TView>(Action<TView> action)
        where TView : BlockView
    {
        foreach (var data in Blocks)
        {
            if (data.BlockView is TView view)
            {
                action(view);
            }
        }
    }
}
