using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Board.Shapes;
using Quadrivon.Core.Chance;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Board;

/// <summary>
/// The rules over one board; every change to it in play goes through here. This file fits, places and previews
/// blocks; the others clear lines, save and load, reshape and measure. Results are filled in place.
/// </summary>
/// <param name="random">Steers the pieces that move when they are hit.</param>
/// <param name="rules">Pick the board type for <see cref="GetBoardAlgoInfo"/>, which sorts the list.</param>
public sealed partial class BoardHandler(int xLength, int yLength, GameRandom random, List<BoardTypePickRule> rules)
{
    private readonly BlockBoard _board = new(xLength, yLength);

    /// <summary>Places the shape with its origin on the cell, and clears lines until the board is at rest.</summary>
    /// <returns>False, with nothing changed, when the shape does not fit.</returns>
    public bool Fill(int x, int y, BlockShape shape, FillDetailsRet ret, bool dontClear)
    {
        if (!Fill(x, y, shape, ret.Main, dontClear))
        {
            return false;
        }

        if (!dontClear)
        {
            RunPassivePasses(ret.PassiveRets, ret.Main.IgnoreColCrush, ret.Main.IgnoreRowCrush);
        }

        return true;
    }

    /// <summary>Places the shape, which is left empty, and runs a single match pass.</summary>
    public bool Fill(int x, int y, BlockShape shape, FillResult ret, bool dontClear)
    {
        if (!CanFill(x, y, shape))
        {
            return false;
        }

        AddSlot(x, y, shape);
        HandOver(shape.Bricks, ret.AddList);
        HandOver(shape.BrickAttaches, ret.AddList);
        if (!dontClear)
        {
            CheckBoardMatch(ret);
        }

        return true;
    }

    public bool CanFill(int x, int y, BlockShape shape)
    {
        foreach (var brick in shape.Bricks)
        {
            if (!_board.CanFill(x + brick.PosX, y + brick.PosY, brick.SizeX, brick.SizeY))
            {
                return false;
            }
        }

        foreach (var attach in shape.BrickAttaches)
        {
            if (!_board.IsInRange(x + attach.PosX, y + attach.PosY, attach.SizeX, attach.SizeY))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Lists the lines that the shape would complete. Board and shape end as they were.</summary>
    public bool TestFill(int x, int y, BlockShape shape, TestFillRet ret) =>
        Preview(x, y, shape, ret.DetailsRet.Main, ignoreColumns: false, ignoreRows: false);

    /// <summary>The same preview, honouring the result's ignore flags.</summary>
    public bool TestFill(int x, int y, BlockShape shape, FillResult ret) =>
        Preview(x, y, shape, ret, ret.IgnoreColCrush, ret.IgnoreRowCrush);

    /// <summary>Puts a shape that fits on the board, and returns the number of cells it covers.</summary>
    public int AddSlot(int x, int y, BlockShape shape)
    {
        var covered = 0;
        foreach (var brick in shape.Bricks)
        {
            covered += AddBrick(x + brick.PosX, y + brick.PosY, brick.Color, brick);
        }

        foreach (var attach in shape.BrickAttaches)
        {
            AddBrickAttach(x + attach.PosX, y + attach.PosY, attach);
        }

        return covered;
    }

    /// <summary>Undoes <see cref="AddSlot"/>.</summary>
    public void RemoveSlot(int x, int y, BlockShape shape)
    {
        foreach (var attach in shape.BrickAttaches)
        {
            _board.RemoveBrickAttach(attach.Id);
            (attach.PosX, attach.PosY) = (attach.PosX - x, attach.PosY - y);
        }

        foreach (var brick in shape.Bricks)
        {
            _board.RemoveBrick(brick.Id);
            (brick.PosX, brick.PosY) = (brick.PosX - x, brick.PosY - y);
        }
    }

    /// <summary>Appends the id of the brick on each cell of the lines, so an id may appear more than once.</summary>
    public void GetBrickOnLine(List<int> brickList, List<int> lineX, List<int> lineY)
    {
        foreach (var x in lineX)
        {
            AppendBrickIds(Column(x), brickList);
        }

        foreach (var y in lineY)
        {
            AppendBrickIds(Row(y), brickList);
        }
    }

    private static void HandOver<T>(List<T> pieces, List<BlockBornRet> addList)
        where T : Block
    {
        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            addList.Add(new BlockBornRet { Source = EBlockSource.UserPut, Block = pieces[i] });
        }

        pieces.Clear();
    }

    private bool Preview(int x, int y, BlockShape shape, FillResult ret, bool ignoreColumns, bool ignoreRows)
    {
        if (!CanFill(x, y, shape))
        {
            return false;
        }

        AddSlot(x, y, shape);
        FindFullLines(ret, ignoreColumns, ignoreRows);
        RemoveSlot(x, y, shape);
        return true;
    }

    private void AppendBrickIds(Footprint line, List<int> ids)
    {
        foreach (var (x, y) in line)
        {
            if (_board.FindBrick(x, y) is { } brick)
            {
                ids.Add(brick.Id);
            }
        }
    }

    private Footprint Column(int x) => new(x, 0, 1, _board.YLength);

    private Footprint Row(int y) => new(0, y, _board.XLength, 1);
}
