using Quadrivon.Board;
using Quadrivon.Board.Pieces;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session;

namespace Quadrivon.Harness.Playing;

/// <summary>Makes the record of a game in progress from a drawing of its board.</summary>
public static class SavedGame
{
    public const string Id = "saved-game";

    /// <param name="rows">
    /// From the top, as many as needed: a digit is a brick of that colour, # a blue one, and a dot a free cell.
    /// </param>
    /// <param name="shapeIds">What the three slots offer; -1 for an empty slot.</param>
    public static BasicPlayStore Of(string[] rows, int[] shapeIds, int score = 0)
    {
        var game = new BasicPlayStore();
        game.Reset();
        game.GameId = Id;
        game.GameStatus = GameDataDefine.GameStatusPlaying;
        game.Score.Score = score;
        game.Round.RoundNum = 1;
        game.Round.GenData.BlockId = [.. shapeIds];
        game.Slots = [.. shapeIds.Select((shapeId, slot) => new BlockSlotInfo(shapeId, color: slot + 1))];
        game.Blocks =
        [
            .. from row in rows.Index()
               from cell in row.Item.Index()
               where cell.Item != '.'
               select Brick(cell.Index, row.Index, color: cell.Item == '#' ? 0 : cell.Item - '0'),
        ];
        return game;
    }

    /// <summary>A game that ends with its next move: a single brick in slot 0, beside two that fit nowhere.</summary>
    public static BasicPlayStore AboutToEnd(int score = 0) => Of(
        ["0.1.2.3.", ".4.5.6.0", "1.2.3.4.", ".5.6.0.1", "2.3.4.5.", ".6.0.1.2", "3.4.5.6.", ".0.1.2.3"],
        [101, 119, 119],
        score);

    private static BlockInfo Brick(int x, int y, int color) => new()
    {
        CfgId = CoreDefine.NormalBrickId,
        BlockType = (int)EBlockType.Brick,
        BrickType = (int)EBrickType.Normal,
        Hp = 1,
        PosX = x,
        PosY = y,
        Color = color,
    };
}
