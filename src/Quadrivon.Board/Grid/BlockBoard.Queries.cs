/*
 * Lookups by id read the tables, while lookups by cell read the grid, where a brick or ground
 * attachment is reached through the plot beneath it and a brick attachment through its brick. The
 * grid is indexed directly, so the tests that take a size check the range before touching a cell,
 * and FindBrick does the same for one cell. The other lookups by cell leave that check to the
 * caller.
 */
using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Grid;

// Questions about the board. The tables handed out are the live ones.
public sealed partial class BlockBoard
{
    public bool IsInRange(int x, int y, int sizeX, int sizeY) =>
        new Footprint(x, y, sizeX, sizeY).IsWithin(XLength, YLength);

    /// <summary>
    /// The covered cells must all be free: a 2 by 1 piece at (3, 0) needs both (3, 0) and (4, 0).
    /// </summary>
    public bool CanFill(int x, int y, int sizeX, int sizeY)
    {
        if (!IsInRange(x, y, sizeX, sizeY))
        {
            return false;
        }

        foreach (var (cellX, cellY) in new Footprint(x, y, sizeX, sizeY))
        {
            if (!CanFill(cellX, cellY))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// A cell without ground fails too, because null does not match a property pattern.
    /// </summary>
    public bool CanFill(int x, int y) => _grid[x, y] is { State: not EBlockState.Sink, Brick: null };

    /// <summary>False outside the board.</summary>
    public bool CheckHasBrick(int x, int y) => FindBrick(x, y) is not null;

    /// <summary>The brick on a cell that may lie outside the board.</summary>
    public Brick? FindBrick(int x, int y) => IsInRange(x, y, 1, 1) ? GetBrick(x, y) : null;

    /// <summary>
    /// Only the brick on the anchor cell is asked, and its CanCarry decides about the size.
    /// </summary>
    public bool CanBrickAttachFill(int x, int y, int sizeX, int sizeY) =>
        IsInRange(x, y, sizeX, sizeY) && GetBrick(x, y) is { } brick && brick.CanCarry(sizeX, sizeY);

    public Plot? GetPlot(int id) => _plots.GetValueOrDefault(id);

    public Brick? GetBrick(int id) => _bricks.GetValueOrDefault(id);

    public BrickAttach? GetBlockAttach(int id) => _blockAttaches.GetValueOrDefault(id);

    public PlotAttach? GetPlotAttach(int id) => _cellAttaches.GetValueOrDefault(id);

    public Plot? GetPlot(int x, int y) => _grid[x, y];

    public Brick? GetBrick(int x, int y) => _grid[x, y]?.Brick;

    public BrickAttach? GetBlockAttach(int x, int y) => GetBrick(x, y)?.Attach;

    public PlotAttach? GetPlotAttach(int x, int y) => _grid[x, y]?.Attach;

    /// <summary>
    /// Copy the entries first if a loop over them is going to add or remove plots.
    /// </summary>
    public IReadOnlyDictionary<int, Plot> GetAllPlots() => _plots;

    public IReadOnlyDictionary<int, Brick> GetAllBricks() => _bricks;

    public IReadOnlyDictionary<int, BrickAttach> GetAllBrickAttaches() => _blockAttaches;

    public IReadOnlyDictionary<int, PlotAttach> GetAllCellAttaches() => _cellAttaches;

    public IReadOnlyDictionary<int, Block> GetAllOutBoardBlock() => _outBoardBlocks;

    public IReadOnlyDictionary<EBlockGroupType, List<Block>> GetAllGroups() => _blockGroups;

    /// <summary>Appends the bricks, then brick attachments, ground attachments and out-of-board pieces.</summary>
    public void GetPiecesAboveGround(List<Block> pieces)
    {
        pieces.AddRange(_bricks.Values);
        pieces.AddRange(_blockAttaches.Values);
        pieces.AddRange(_cellAttaches.Values);
        pieces.AddRange(_outBoardBlocks.Values);
    }

    public bool IsBlockInGroup(EBlockGroupType type) => _blockGroups.ContainsKey(type);

    public BlockGroup? GetBlockGroup(EBlockGroupType type) => _blockGroupMap.GetValueOrDefault(type);

    /// <summary>A new grid with 1 where a brick stands.</summary>
    public int[,] GetCells() => WriteCells(new int[XLength, YLength], 1, 0);

    public void GetCells(int[,] cells) => WriteCells(cells, 1, 0);

    public bool[,] GetCellsBool() => WriteCells(new bool[XLength, YLength], true, false);

    /// <summary>
    /// Free cells are written as well, so a reused array needs no clearing. It must be at least as
    /// large as the board in both dimensions.
    /// </summary>
    private T[,] WriteCells<T>(T[,] cells, T covered, T free)
    {
        foreach (var (x, y) in Cells)
        {
            cells[x, y] = GetBrick(x, y) is null ? free : covered;
        }

        return cells;
    }
}
