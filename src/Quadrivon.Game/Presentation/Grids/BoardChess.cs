using System.Collections;
using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Blocks.Special;
using Quadrivon.Game.Presentation.Overlays.Markers;
using Quadrivon.Game.Presentation.Overlays.Outline;
using Quadrivon.Game.Presentation.Overlays.Waves;

namespace Quadrivon.Game.Presentation.Grids;

/// <summary>
/// The board: its pieces, its geometry and its overlays. Positions are worked out when they are asked for, so they
/// are right even while the page shakes or slides.
/// </summary>
public sealed class BoardChess : Chess
{
    [FromTemplate] private readonly ChessEffect _chessEffect = null!;
    [FromTemplate] private readonly FillBoardEffect _fillBoardEffect = null!;
    [FromTemplate] private readonly FreshBoardEffect _freshBoardEffect = null!;
    [FromTemplate] private readonly GreyBlockEffect _greyBlockEffect = null!;
    [FromTemplate] private readonly ClearLineOutlineEffect _clearLineOutlineEffect = null!;
    [FromTemplate] private readonly ChessFinishTip _finishTip = null!;
    [FromTemplate] private readonly int _row = CoreDefine.SizeY;
    [FromTemplate] private readonly int _column = CoreDefine.SizeX;
    [FromTemplate] private readonly float _space = 1;
    [FromTemplate] private readonly float _padding = 0;

    private readonly List<BlockEffect> _curEffectBlocks = [];
    private bool _isPlayingAni;

    public float BlockSizeX => (BoardRect.Size.X - (_space * (_column - 1)) - (2 * _padding)) / _column;

    public float BlockSizeY => (BoardRect.Size.Y - (_space * (_row - 1)) - (2 * _padding)) / _row;

    /// <summary>From one cell to the next.</summary>
    public Vector2 Step => new(BlockSizeX + _space, BlockSizeY + _space);

    public Vector2Int GetGridSize() => new(_row, _column);

    public override Vector2 GetLocalPosWithRowCol(Vector2Int pos, Vector2Int size)
    {
        var fromTopLeft = Step * new Vector2(pos.X + (size.X / 2f), pos.Y + (size.Y / 2f));
        return new Vector2(fromTopLeft.X - (BoardRect.Size.X / 2), (BoardRect.Size.Y / 2) - fromTopLeft.Y);
    }

    public Vector2 GetWorldPosWithRowCol(int x, int y) =>
        BoardRect.LocalToWorld(GetLocalPosWithRowCol(new Vector2Int(x, y), Vector2Int.One));

    /// <summary>The cell under a point, which may lie off the board; (-1, -1) while the board has no area.</summary>
    public override Vector2Int GetRowColWithWorldPos(Vector2 worldPos) =>
        Stage.Camera.TryScreenToLocal(BoardRect, Stage.Camera.WorldToScreen(worldPos), out var local)
            ? GetRowColWithLocalPos(local)
            : -Vector2Int.One;

    public Vector2Int GetRowColWithLocalPos(Vector2 localPos) => new(
        (int)MathF.Round(((localPos.X + (BoardRect.Size.X / 2)) / BlockSizeX) - 0.5f),
        (int)MathF.Round((((BoardRect.Size.Y / 2) - localPos.Y) / BlockSizeY) - 0.5f));

    /// <summary>Whether anything but ground stands on the cell under a point.</summary>
    public bool HasPieceAt(Vector2 worldPos)
    {
        var cell = GetRowColWithWorldPos(worldPos);
        foreach (var data in Blocks)
        {
            if (data.BlockView is not PlotView && data.Covers(cell))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Shows where the dragged block would land; no cells hide the markers.</summary>
    public void SetCanPutEffect(IReadOnlyList<Vector2Int>? cells, EBlockColor color) =>
        _chessEffect.SetChessBoardCanPut(cells, this, color);

    public void SetTipEffect(IReadOnlyList<Vector2Int>? cells) => _chessEffect.SetChessBoardTip(cells, this);

    public void SetHintEffect(IReadOnlyList<int>? ids, EBlockColor color)
    {
        for (var i = 0; i < ids?.Count; i++)
        {
            if (GetBlockEffect(ids[i]) is { } look)
            {
                look.SetHint(color);
                _curEffectBlocks.Add(look);
            }
        }
    }

    public void ClearHintEffect()
    {
        _curEffectBlocks.ForEach(static look => look.SetDefaultImage());
        _curEffectBlocks.Clear();
    }

    public BlockEffect? GetBlockEffect(int id) => FindBrick(id)?.BlockEffect;

    public void ShowLineClearOutline(IReadOnlyList<int> lineX, IReadOnlyList<int> lineY, EBlockColor color) =>
        _clearLineOutlineEffect.Show(lineX, lineY, color);

    public void ClearOutlines() => _clearLineOutlineEffect.Clear();

    /// <summary>Starts the colour wave that celebrates an emptied board.</summary>
    public void PlayFillBoardAni() => StartRoutine(_freshBoardEffect.ShowFillBoardEffect(OccupiedCells()));

    /// <summary>Starts the game-over sequence: the sound, the tip, then the fill.</summary>
    public void PlayFinishAni() => StartRoutine(Finish());

    public bool CheckAniFinish() => !_isPlayingAni;

    /// <summary>Whether the game-over fill is playing.</summary>
    public bool IsFreshBoardAnimPlaying() => _fillBoardEffect.IsEnterGameAnimPlaying();

    /// <summary>Starts the game-over fill, and returns the seconds to wait for it.</summary>
    public float PlayGreyEffect() => _fillBoardEffect.ShowGameEnd(OccupiedCells());

    public IEnumerator ShowFinishTip() => _finishTip.PlayAni();

    /// <summary>The tip has one text only, whatever the message.</summary>
    public IEnumerator ShowTip(string message) => ShowFinishTip();

    /// <summary>The board has one look.</summary>
    public void UpdateTheme(Sprite sprite)
    {
    }

    /// <summary>Takes the pieces and the whole-board effects away. Drag hints are their giver's to clear.</summary>
    public override void Clear()
    {
        base.Clear();
        _finishTip.Clear();
        _fillBoardEffect.Clear();
        _freshBoardEffect.Clear();
        _greyBlockEffect.Clear();
        _isPlayingAni = false;
        StopAllRoutines();
    }

    protected override void OnAwake()
    {
        _chessEffect.Init(Layers.Effects);
        _fillBoardEffect.Init(this, Layers.BackgroundEffects);
        _freshBoardEffect.Init(this, Layers.BackgroundEffects);
        _clearLineOutlineEffect.Init(this, Layers.Effects);
        _finishTip.Init();
        _greyBlockEffect.Create(Layers.Effects);
    }

    protected override void SetBlockSprite(NormalBrickView brickView, int line) => brickView.SetSprite(line, false);

    private HashSet<Vector2Int> OccupiedCells() => [.. Blocks.Select(data => data.Pos)];

    private IEnumerator Finish()
    {
        _isPlayingAni = true;
        GameManager.Instance.SoundMgr.PlaySound(SoundIndex.Failed);
        yield return ShowFinishTip();
        yield return Wait.Seconds(PlayGreyEffect());
        _isPlayingAni = false;
    }
}
