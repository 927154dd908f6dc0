using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Grids;
using Quadrivon.Game.Tests.Ui.Widgets;

namespace Quadrivon.Game.Tests.Presentation.Grids;

/// <summary>The base of tests on an empty board of their own.</summary>
public abstract class BoardTest : WidgetTest
{
    protected BoardTest() => Board = Include<BoardChess>("PlayPage/Board");

    protected BoardChess Board { get; }

    /// <summary>The file names of the sprites that are in sight at or below the object.</summary>
    protected static string[] SpritesOf(SceneObject node) =>
    [
        .. node.GetComponentsInChildren<Image>()
            .Where(image => image.Node.ActiveInHierarchy && image.Alpha > 0)
            .Select(image => Path.GetFileNameWithoutExtension(image.Sprite?.Address ?? "none")),
    ];

    protected T Include<T>(string template)
        where T : Component => Show<T>($"<Include template='Prefab/{template}.prefab' name='Tested' />");

    protected Vector2 CentreOf(int x, int y) => Board.GetLocalPosWithRowCol(new Vector2Int(x, y), Vector2Int.One);

    /// <summary>Puts a piece on the board, and returns its view.</summary>
    protected T Put<T>(Block piece, int x = 0, int y = 0)
        where T : BlockView
    {
        (piece.PosX, piece.PosY) = (x, y);
        Board.Add(piece, withShadow: false);
        return Assert.IsType<T>(Board.Get(piece.Id)?.BlockView);
    }
}
