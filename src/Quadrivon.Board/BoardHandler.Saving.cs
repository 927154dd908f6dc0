using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Saving;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Board;

// Rebuilding the board from saved records or a grid, and writing it back.
public sealed partial class BoardHandler
{
    public static void AddBlockToList(List<BlockInfo> records, Block block)
    {
        var record = ObjectPool<BlockInfo>.Get();
        block.StoreTo(record);
        records.Add(record);
    }

    /// <summary>
    /// Replaces the board's content with the recorded pieces, or with none when a list is missing. Records that come
    /// from a file must have passed <see cref="SavedBoardCheck"/>.
    /// </summary>
    public void Load(IReadOnlyList<BlockInfo>? blocks, IReadOnlyList<BlockInfo>? outBlocks)
    {
        ResetBoard();
        if (blocks is null || outBlocks is null)
        {
            return;
        }

        // Bricks come first, whatever the order of the records, so that attachments find theirs.
        foreach (var record in OfFamily(blocks, EBlockType.Brick))
        {
            AddBrick(record.PosX, record.PosY, (EBlockColor)record.Color, Block.Create(record) as Brick);
        }

        foreach (var record in OfFamily(blocks, EBlockType.BrickAttach))
        {
            AddBrickAttach(record.PosX, record.PosY, Block.Create(record) as BrickAttach);
        }

        foreach (var record in OfFamily(blocks, EBlockType.PlotAttach))
        {
            AddCellAttach(record.PosX, record.PosY, Block.Create(record) as PlotAttach);
        }

        foreach (var record in outBlocks)
        {
            _board.AddBlockToOutBoard(Block.Create(record));
        }
    }

    /// <summary>Replaces the store's piece records with those of the board. Ground cells are not saved.</summary>
    public void StoreBoard(BasicPlayStore store)
    {
        store.Blocks.Clear();
        store.OutBoardBlocks.Clear();
        var pieces = ListPool<Block>.Get();
        _board.GetPiecesAboveGround(pieces);
        foreach (var piece in pieces)
        {
            AddBlockToList(piece.State == EBlockState.OutBoard ? store.OutBoardBlocks : store.Blocks, piece);
        }

        ListPool<Block>.Release(pieces);
    }

    /// <summary>Replaces the pieces with a plain brick on every non-zero cell, coloured by its value.</summary>
    public void SetBoard(int[,] cells) => SetBoard(cells, static value => value == 0 ? null : (EBlockColor)value);

    /// <summary>Replaces the pieces with a blue brick on every true cell.</summary>
    public void SetBoard(bool[,] cells) => SetBoard(cells, static isFilled => isFilled ? EBlockColor.Blue : null);

    private static IEnumerable<BlockInfo> OfFamily(IEnumerable<BlockInfo> records, EBlockType family) =>
        records.Where(record => record.BlockType == (int)family);

    private void SetBoard<T>(T[,] cells, Func<T, EBlockColor?> colorOf)
    {
        ResetBoard();
        foreach (var (x, y) in new Footprint(0, 0, cells.GetLength(0), cells.GetLength(1)))
        {
            if (colorOf(cells[x, y]) is { } color)
            {
                _board.AddBrick(x, y, Brick.CreateNormal(color));
            }
        }
    }

    private void ResetBoard()
    {
        _board.Clear();
        ChangeBlockBoardShape(BlockBoardShape.Shape2, null);
    }
}
