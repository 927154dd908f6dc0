using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Presentation.Play;

/// <summary>Turns the board's records into pieces, hints and waves on its grid.</summary>
public sealed partial class BoardView : Component
{
    private const float GrowTime = 0.22f;
    private const float GrowStagger = 0.015f;

    [FromTemplate] private readonly BoardChess _chess = null!;

    public BoardChess GetChess() => _chess;

    public ChessBlockData? GetChessBlockData(int id) => _chess.Get(id);

    public Vector2Int GetGridSize() => _chess.GetGridSize();

    public Vector2 GetChessWorldCenter() => _chess.Node.WorldPosition;

    /// <summary>The cell under a world position; it may lie off the board.</summary>
    public Vector2Int GetRowColWithWorldPos(Vector2 worldPos) => _chess.GetRowColWithWorldPos(worldPos);

    public Vector2 GetWorldPosWithRowCol(Vector2Int cell) => GetWorldPosWithRowCol(cell.X, cell.Y);

    public Vector2 GetWorldPosWithRowCol(int x, int y) => _chess.GetWorldPosWithRowCol(x, y);

    /// <summary>Takes every piece and every hint off the board.</summary>
    public void ResetPanel()
    {
        ClearBoard();
        ClearOutlines();
        ClearCanPutEffect();
        ClearHintEffect();
    }

    public void SetBoard(BoardRet board)
    {
        ClearBoard();
        AddBricks(board.Bricks.Values);
        AddBricks(board.BrickAttaches.Values);
        AddBricks(board.OutBoardBlocks.Values);
        AddBricks(board.Plots.Values);
        AddBricks(board.PlotAttaches.Values);
    }

    /// <summary>Lets the pieces grow out of their cells, in a wave from the top left.</summary>
    public void GrowPieces()
    {
        foreach (var piece in _chess.Blocks)
        {
            var node = piece.BlockView.Node;
            var scale = node.LocalScale;
            node.LocalScale = Vector2.Zero;
            var delay = (piece.Pos.X + piece.Pos.Y) * GrowStagger;
            node.TweenScale(scale, GrowTime).WithEase(Ease.OutBack).WithDelay(delay);
        }
    }

    public void ClearBoard()
    {
        _chess.Clear();
        _aniResults.Clear();
        StopAllRoutines();
    }

    /// <summary>Shows where the dragged block would land.</summary>
    public void SetCanPutEffect(IReadOnlyList<Vector2Int> cells, EBlockColor color) =>
        _chess.SetCanPutEffect(cells, color);

    public void ClearCanPutEffect() => _chess.SetCanPutEffect(null, default);

    /// <summary>Lights up these bricks, and no others.</summary>
    public void SetHintEffect(IReadOnlyList<int> blockIds, EBlockColor color)
    {
        ClearHintEffect();
        _chess.SetHintEffect(blockIds, color);
    }

    public void ClearHintEffect() => _chess.ClearHintEffect();

    /// <summary>Outlines these columns and rows.</summary>
    public void SetClearLine(IReadOnlyList<int> clearX, IReadOnlyList<int> clearY, EBlockColor color) =>
        _chess.ShowLineClearOutline(clearX, clearY, color);

    public void ClearOutlines() => _chess.ClearOutlines();

    public void ClearTipEffect() => _chess.SetTipEffect(null);

    /// <summary>Starts the wave of colour that follows a board clear.</summary>
    public void PlayFillBoardAnim() => _chess.PlayFillBoardAni();

    /// <summary>Starts the board's game-over sequence.</summary>
    public void SetGrayEffect()
    {
        ClearHintEffect();
        ClearTipEffect();
        ClearCanPutEffect();
        _chess.PlayFinishAni();
    }

    /// <summary>Whether the empty cells are not being filled.</summary>
    public bool CheckBlockAnimFinish() => !_chess.IsFreshBoardAnimPlaying();

    /// <summary>Whether the game-over sequence is not running.</summary>
    public bool CheckGrayAniFinish() => _chess.CheckAniFinish();

    public bool CheckAllAnimFinish() => CheckBlockAnimFinish() && CheckGrayAniFinish();
}
