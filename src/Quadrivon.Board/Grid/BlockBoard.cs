/*
 * Keeps two views of the pieces in step: tables by id, and a grid of plots that carry the bricks
 * and ground attachments standing on them. The add methods call Enter, which files the piece, sets
 * its position and joins its group, and then link it to its cells; the remove methods call Leave
 * and cut those links. Ground must therefore be laid before a brick or ground attachment, and a
 * brick before its own attachment. The cells of bricks are also reported to the EliminateChecker,
 * whose counts stay right only if bricks come and go through these methods.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Grid;

/// <summary>
/// The cells and the pieces on them; it knows no rules. x is the column and y the row. Every table keeps its pieces in
/// the order they were added, and operations on a single cell expect a cell inside the board.
/// </summary>
public sealed partial class BlockBoard(int xLength, int yLength)
{
    /// <summary>
    /// A plot larger than one cell is stored in each cell it covers; null means no ground.
    /// </summary>
    private readonly Plot?[,] _grid = new Plot?[xLength, yLength];
    private readonly OrderedDictionary<int, Plot> _plots = new(xLength * yLength);
    private readonly OrderedDictionary<int, Brick> _bricks = new(xLength * yLength);
    private readonly OrderedDictionary<int, BrickAttach> _blockAttaches = [];
    private readonly OrderedDictionary<int, PlotAttach> _cellAttaches = [];
    /// <summary>
    /// A brick moved here keeps its attachment hung on it, and the attachment is then listed
    /// neither here nor in its own table.
    /// </summary>
    private readonly OrderedDictionary<int, Block> _outBoardBlocks = [];
    private readonly OrderedDictionary<EBlockGroupType, List<Block>> _blockGroups = [];
    private readonly Dictionary<EBlockGroupType, BlockGroup> _blockGroupMap = [];

    public int XLength { get; } = xLength;

    public int YLength { get; } = yLength;

    public EliminateChecker EliminateChecker { get; } = new(xLength, yLength);

    /// <summary>Every cell, x outer and y inner.</summary>
    public Footprint Cells => new(0, 0, XLength, YLength);

    /// <summary>Removes every piece, ground cells included. The lines keep their playable runs.</summary>
    public void Clear()
    {
        // The pieces are gathered first, while the tables still list them, and cleared last, when
        // the board no longer holds them.
        var pieces = ListPool<Block>.Get();
        GetPiecesAboveGround(pieces);
        pieces.AddRange(_plots.Values);

        EliminateChecker.ClearFillCount();
        Array.Clear(_grid);
        _plots.Clear();
        _bricks.Clear();
        _blockAttaches.Clear();
        _cellAttaches.Clear();
        _outBoardBlocks.Clear();
        _blockGroups.Clear();

        pieces.ForEach(static piece => piece.Clear());
        ListPool<Block>.Release(pieces);
    }

    /// <summary>The board holds nothing that needs giving back.</summary>
    public void Release()
    {
    }

    /// <summary>Adds a piece of any family to the table of that family.</summary>
    public void AddBlock(int x, int y, Block block)
    {
        switch (block)
        {
            case Plot plot:
                AddPlot(x, y, plot);
                break;
            case PlotAttach attach:
                AddPlotAttach(x, y, attach);
                break;
            case Brick brick:
                AddBrick(x, y, brick);
                break;
            case BrickAttach attach:
                AddBrickAttach(x, y, attach);
                break;
        }
    }

    public void AddPlot(int x, int y, Plot plot)
    {
        Enter(_plots, plot, x, y);
        foreach (var (cellX, cellY) in plot.Footprint)
        {
            _grid[cellX, cellY] = plot;
        }
    }

    /// <summary>
    /// Returns null for an unknown id. Leave does not touch the position, so the footprint still
    /// names the cells to empty.
    /// </summary>
    public Plot? RemovePlot(int id)
    {
        if (Leave(_plots, id) is not { } plot)
        {
            return null;
        }

        foreach (var (x, y) in plot.Footprint)
        {
            _grid[x, y] = null;
        }

        return plot;
    }

    /// <summary>
    /// The checker is told once per covered cell: a 2 by 2 brick makes four Add calls, which
    /// RemoveBrick has to match with four Remove calls.
    /// </summary>
    public void AddBrick(int x, int y, Brick brick)
    {
        Enter(_bricks, brick, x, y);
        foreach (var (cellX, cellY) in brick.Footprint)
        {
            GroundAt(cellX, cellY).Brick = brick;
            EliminateChecker.Add(cellX, cellY);
        }
    }

    /// <summary>Frees the brick's cells. The brick keeps its attachment.</summary>
    public Brick? RemoveBrick(int id)
    {
        if (Leave(_bricks, id) is not { } brick)
        {
            return null;
        }

        foreach (var (x, y) in brick.Footprint)
        {
            // The ground may be gone already, and then there is no link to cut; the checker is
            // told either way.
            _grid[x, y]?.Brick = null;
            EliminateChecker.Remove(x, y);
        }

        return brick;
    }

    /// <summary>Hangs the attachment on the brick that covers the cell.</summary>
    public void AddBrickAttach(int x, int y, BrickAttach attach)
    {
        // Looked up before Enter, so that a failed call leaves the tables and the attachment's
        // position as they were.
        var brick = GetBrick(x, y) ?? throw new InvalidOperationException($"No brick stands on ({x}, {y}).");
        Enter(_blockAttaches, attach, x, y);
        brick.Attach = attach;
    }

    public BrickAttach? RemoveBrickAttach(int id)
    {
        if (Leave(_blockAttaches, id) is not { } attach)
        {
            return null;
        }

        // The carrier is found through the attachment's own position, so the brick must still
        // stand there for the link to be cut. PickUp calls Leave directly instead, to keep the two
        // joined.
        GetBrick(attach.PosX, attach.PosY)?.Attach = null;
        return attach;
    }

    public void AddPlotAttach(int x, int y, PlotAttach attach)
    {
        Enter(_cellAttaches, attach, x, y);
        foreach (var (cellX, cellY) in attach.Footprint)
        {
            GroundAt(cellX, cellY).Attach = attach;
        }
    }

    public PlotAttach? RemovePlotAttach(int id)
    {
        if (Leave(_cellAttaches, id) is not { } attach)
        {
            return null;
        }

        foreach (var (x, y) in attach.Footprint)
        {
            _grid[x, y]?.Attach = null;
        }

        return attach;
    }

    /// <summary>
    /// For cells that must have ground. A cell outside the grid fails earlier, in the array access
    /// itself.
    /// </summary>
    private Plot GroundAt(int x, int y) =>
        _grid[x, y] ?? throw new InvalidOperationException($"({x}, {y}) has no ground cell.");

    private void Enter<T>(OrderedDictionary<int, T> table, T piece, int x, int y)
        where T : Block
    {
        // Add throws for an id that is already in the table, before the position or the group is
        // changed.
        table.Add(piece.Id, piece);
        piece.PosX = x;
        piece.PosY = y;
        if (piece.GroupType != EBlockGroupType.None)
        {
            _blockGroups.TryAdd(piece.GroupType, []);
            _blockGroups[piece.GroupType].Add(piece);
        }
    }

    /// <summary>
    /// Returns null for an unknown id, which the remove methods pass on. A piece without a group
    /// has no member list, so only the table changes.
    /// </summary>
    private T? Leave<T>(OrderedDictionary<int, T> table, int id)
        where T : Block
    {
        if (table.Remove(id, out var piece) && _blockGroups.TryGetValue(piece.GroupType, out var members))
        {
            members.Remove(piece);
        }

        return piece;
    }
}
