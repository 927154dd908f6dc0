using Quadrivon.Board;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Game.Flow.Tutorial;

/// <summary>A prepared board with a gap, and the one block that fills it.</summary>
/// <param name="Rows">From the top: a digit is a brick of that <see cref="EBlockColor"/>, a dot an empty cell.</param>
/// <param name="ForcePutSlot">The slot that offers the block.</param>
/// <param name="ForcePutPos">The only cell on which the block's anchor is accepted.</param>
public sealed record TutorialLayout(
    IReadOnlyList<string> Rows, IReadOnlyList<BlockSlotInfo> Slots, int ForcePutSlot, Vector2Int ForcePutPos)
{
    public List<BlockInfo> CreateBricks() =>
    [
        .. from x in Enumerable.Range(0, CoreDefine.SizeX)
           from y in Enumerable.Range(0, CoreDefine.SizeY)
           where char.IsAsciiDigit(Rows[y][x])
           select CreateBrick(x, y, (EBlockColor)(Rows[y][x] - '0')),
    ];

    private static BlockInfo CreateBrick(int x, int y, EBlockColor color)
    {
        var brick = Brick.CreateNormal(color);
        (brick.PosX, brick.PosY) = (x, y);
        var record = new BlockInfo();
        brick.StoreTo(record);
        return record;
    }
}
