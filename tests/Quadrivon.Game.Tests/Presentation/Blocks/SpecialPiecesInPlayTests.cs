/*
 * Opens a saved game containing special pieces and checks that the views match the session's board
 * before and after one drop. EveryPiece builds the save, AssertShowsTheBoard compares views with a
 * fresh save, and Labels collects the texts on the pieces. Between the two comparisons, the test
 * also looks at the effects while they are still running.
 */
using Quadrivon.Board;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Store.Pieces;
using Quadrivon.Core.Store.Play;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Fakes;
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Game.Tests.Flow;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;
using static Quadrivon.Game.Tests.Presentation.Blocks.PieceIds;

namespace Quadrivon.Game.Tests.Presentation.Blocks;

public sealed class SpecialPiecesInPlayTests : PlayTest
{
    /// <summary>A single brick on (7, 4) clears that row and that column, and so hits every special piece.</summary>
    internal static BasicPlayStore EveryPiece()
    {
        // Must come first, because Piece reads its rows from the loaded tables.
        ShippedTables.Load(static _ => { });
        // The string index is y and the character index is x. Row 4 and column 7 have gaps that
        // the pieces below fill, for example (6, 4) and (7, 0), leaving only (7, 4) open for the
        // drop.
        var game = SavedGame.Of(
            ["1122....", "1.2.....", ".......2", "4......3", "..5566..", "........", "33......", "3..44..6"],
            [OneBrick, OneBrick, OneBrick]);
        game.Blocks.AddRange(
        [
            Piece(Boss, 0, 4), Piece(Stone, 6, 4), Piece(Stone, 7, 0, hp: 1), Piece(Iron, 7, 1),
            Piece(Gem, 2, 4), Piece(Shell, 3, 4), Piece(Gopher, 4, 4), Piece(Ice, 5, 4),
            Piece(CoreDefine.TrekMoverConfigId, 7, 2), Piece(CoreDefine.TrekKeyAttachConfigId, 7, 3),
            Piece(HighScore, 7, 5), Piece(CoreDefine.TrekStartConfigId, 7, 6),
        ]);
        return game;
    }

    [Fact]
    public void A_saved_game_with_every_special_piece_shows_its_board_before_and_after_a_clear()
    {
        Player.Returning(EveryPiece()).OpenGame();
        var grid = Player.Find(UIType.PlayPage, "Content/Board").RequireComponent<BoardChess>();
        AssertShowsTheBoard(grid);
        Assert.Equal(["1", "2", "2lock", "3", "4820", "∞"], Labels(grid));

        Player.Drop(0, 7, 4);
        App.Run(0.1f);
        // Maps the images named Brick in the effects layer back to board cells, early enough that
        // they are still there.
        var standIns = Player.Find(UIType.PlayPage, "Content/Effects").GetComponentsInChildren<Image>()
            .Where(image => image.Node.Name == "Brick")
            .Select(image => grid.GetRowColWithWorldPos(image.Node.WorldPosition))
            .ToHashSet();
        Assert.Contains(new(7, 7), standIns);
        Assert.Empty(standIns.Intersect([new(0, 4), new(1, 4), new(3, 4), new(4, 4), new(7, 1)]));
        App.Run(3);

        AssertShowsTheBoard(grid);
        // One text fewer than before: the "3" is gone. An equal text need not belong to the same
        // piece as before.
        Assert.Equal(["1", "2", "2lock", "4820", "∞"], Labels(grid));
        Assert.Equal(("#######.", "##.....#"), (Player.Board[4], Player.Board[5]));
    }

    private static BlockInfo Piece(int cfgId, int x, int y, int? hp = null)
    {
        var row = ConfBlockEntity.Get(cfgId)!;
        // Without an hp argument the table's value is used. The score is given to all pieces,
        // though 4820 appears only once among the labels.
        return new() { CfgId = cfgId, BlockType = row.Type, Hp = hp ?? row.HP, PosX = x, PosY = y, Score = 4820 };
    }

    private static List<string> Labels(BoardChess grid) =>
    [
        .. grid.Blocks
            .SelectMany(piece => piece.BlockView.Node.GetComponentsInChildren<Label>())
            .Select(label => label.Text)
            .Order(StringComparer.Ordinal),
    ];

    private void AssertShowsTheBoard(BoardChess grid)
    {
        var saved = new BasicPlayStore();
        // Saving into an empty store gives the pieces as the session knows them, independent of
        // the views.
        Player.Controller.Handler.SaveGame(saved);
        var expected =
            from piece in saved.Blocks
            let row = ConfBlockEntity.Get(piece.CfgId)!
            let centre = grid.GetLocalPosWithRowCol(new(piece.PosX, piece.PosY), new(row.SizeX, row.SizeY))
            select $"{row.ResPath} {centre}";
        var views = grid.Blocks.Select(piece => piece.BlockView.Node).ToList();

        // Both sides are sorted because only the set of pieces and their places matter, not the
        // order. The centre takes the size into account, so a larger piece is expected in the
        // middle of its cells.
        Assert.Equal(expected.Order(), views.Select(view => $"{view.Name} {view.LocalPosition}").Order());
        // Catches a view that exists in the right place but has no picture of visible size.
        Assert.All(views, view => Assert.Contains(view.GetComponentsInChildren<Image>(), IsLarge));

        static bool IsLarge(Image image) => image.Node.WorldBounds.Width > 1;
    }
}
