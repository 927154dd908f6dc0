using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Board.Shapes;

/// <summary>An offered block: bricks and attachments whose positions are relative to the shape's origin.</summary>
public sealed class BlockShape
{
    public string? ColorName { get; set; }

    public List<Brick> Bricks { get; } = [];

    public List<BrickAttach> BrickAttaches { get; } = [];

    public void AddBrick(int x, int y, Brick brick)
    {
        (brick.PosX, brick.PosY) = (x, y);
        Bricks.Add(brick);
    }

    public void AddBrickAttach(int x, int y, BrickAttach attach)
    {
        (attach.PosX, attach.PosY) = (x, y);
        BrickAttaches.Add(attach);
    }

    /// <summary>Appends the relative cell of every brick.</summary>
    public void GetShapes(List<Vector2Int> cells)
    {
        foreach (var brick in Bricks)
        {
            cells.Add(new Vector2Int(brick.PosX, brick.PosY));
        }
    }

    public void Clear()
    {
        Bricks.ForEach(static brick => brick.Clear());
        BrickAttaches.ForEach(static attach => attach.Clear());
        Bricks.Clear();
        BrickAttaches.Clear();
    }

    /// <summary>Adds a new plain brick for every cell of a shape row.</summary>
    internal void AddBricks(ConfBlockShape row, EBlockColor color)
    {
        foreach (var cell in row.Shape)
        {
            AddBrick(cell.Id, cell.Count, Brick.CreateNormal(color));
        }
    }
}
