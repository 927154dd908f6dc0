/*
 * Gives the rest of the handler one way to add, remove and list single pieces, by passing calls on
 * to the board. Additions accept null and skip it, because loading casts each created piece to the
 * family it expects. Removals go by id and return the piece taken off, or null.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;

namespace Quadrivon.Board;

// Adding, removing and listing single pieces.
public sealed partial class BoardHandler
{
    /// <summary>Returns the number of cells that the brick covers.</summary>
    public int AddBrick(int x, int y, EBlockColor color, Brick? brick)
    {
        if (brick is null)
        {
            return 0;
        }

        // The argument replaces the brick's own colour: Load passes the recorded one, while
        // AddSlot passes back what the brick already has.
        brick.Color = color;
        _board.AddBrick(x, y, brick);
        // This is the area by size, so a 2 by 1 brick gives 2; AddSlot sums these.
        return brick.SizeX * brick.SizeY;
    }

    public void AddBrickAttach(int x, int y, BrickAttach? attach)
    {
        if (attach is not null)
        {
            _board.AddBrickAttach(x, y, attach);
        }
    }

    public void AddCellAttach(int x, int y, PlotAttach? attach)
    {
        if (attach is not null)
        {
            _board.AddPlotAttach(x, y, attach);
        }
    }

    public Brick? RemoveBrick(int id) => _board.RemoveBrick(id);

    /// <summary>
    /// Call this before removing the brick beneath, as RemoveSlot and MakeRoomFor do.
    /// </summary>
    public BrickAttach? RemoveBrickAttach(int id) => _board.RemoveBrickAttach(id);

    public PlotAttach? RemoveCellAttach(int id) => _board.RemovePlotAttach(id);

    public Block? RemoveOutBoardBlock(int id) => _board.RemoveBlockFromOutBoard(id);

    public void ClearBoard() => _board.Clear();

    /// <summary>Whether the id is that of a piece above the ground or off the board.</summary>
    public bool ContainsBlock(int id) =>
        GetAllBrick().ContainsKey(id)
        || GetAllBrickAttaches().ContainsKey(id)
        || GetAllPlotAttaches().ContainsKey(id)
        || GetAllOutBoardBlocks().ContainsKey(id);

    public IReadOnlyDictionary<int, Plot> GetAllPlots() => _board.GetAllPlots();

    public IReadOnlyDictionary<int, PlotAttach> GetAllPlotAttaches() => _board.GetAllCellAttaches();

    /// <summary>
    /// The table is live, so MakeRoomFor collects ids from it before it removes anything.
    /// </summary>
    public IReadOnlyDictionary<int, Brick> GetAllBrick() => _board.GetAllBricks();

    public IReadOnlyDictionary<int, BrickAttach> GetAllBrickAttaches() => _board.GetAllBrickAttaches();

    public IReadOnlyDictionary<int, Block> GetAllOutBoardBlocks() => _board.GetAllOutBoardBlock();

    /// <summary>Hands out the live tables, not copies.</summary>
    public void GetBoardRet(BoardRet ret)
    {
        ret.Bricks = GetAllBrick();
        ret.BrickAttaches = GetAllBrickAttaches();
        ret.OutBoardBlocks = GetAllOutBoardBlocks();
        ret.Plots = GetAllPlots();
        ret.PlotAttaches = GetAllPlotAttaches();
    }
}
