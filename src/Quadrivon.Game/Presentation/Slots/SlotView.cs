using System.Collections;
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.Presentation.Slots;

/// <summary>
/// One of the three places under the board that offer a block. It never calls the game: the game reads
/// <see cref="DragStatus"/> every frame, acts on it, and moves it on.
/// </summary>
public sealed partial class SlotView : Component
{
    /// <summary>The seconds that <see cref="AutoDragToPos"/> takes.</summary>
    public const float AnimLength = 0.6f;

    [FromTemplate] private readonly Draggable _draggable = null!;
    [FromTemplate] private readonly DraggableInput _draggableInput = null!;

    private bool _isPlayingBornAnim;
    private bool _isDragEnable;
    private Tween? _autoDragTween;

    public int Id { get; private set; }

    public bool IsEmpty { get; private set; } = true;

    public EDragStatus DragStatus { get; private set; }

    public EPlaceMode PlaceMode { get; private set; }

    /// <summary>Whether the block has left its slot and has not been laid down.</summary>
    public bool IsLifted => DragStatus is not (EDragStatus.Idle or EDragStatus.OnBoard);

    public Draggable Draggable => _draggable;

    public DraggableInput DragInput => _draggableInput;

    public SceneObject SelfTrans => Node;

    public void Init(int id, float scaleFactor, EPlaceMode placeMode)
    {
        (Id, PlaceMode) = (id, placeMode);
        (_isPlayingBornAnim, _isDragEnable) = (false, true);
        _draggable.Init(scaleFactor);
        _draggableInput.Init();
        _draggableInput.Enabled = true;
        AddAction();
    }

    /// <summary>Keeps the lifted block above a line, given in pixels from the bottom of the screen.</summary>
    public void SetMinYPosition(int yPosInScreen) => _draggable.SetMinPosition(ToLocal(new Vector2(0, yPosInScreen)).Y);

    public void FillZone(BlockShape blockShape, float delay, bool isNeedBornAnim)
    {
        if (!IsEmpty)
        {
            RemoveSlot(force: false);
        }

        IsEmpty = false;
        _draggable.SetBlockSlot(blockShape);
        if (isNeedBornAnim)
        {
            StartRoutine(PlayBornAnim(delay));
        }
    }

    public void RemoveSlot(bool force)
    {
        StopAllRoutines();
        _isPlayingBornAnim = false;
        _autoDragTween?.Stop();
        _autoDragTween = null;
        if (!IsEmpty || force)
        {
            (IsEmpty, DragStatus) = (true, EDragStatus.Idle);
            _draggable.OnRemove();
        }
    }

    public void Clear()
    {
        RemoveSlot(force: false);
        RemoveAction();
    }

    public void BackToZone()
    {
        DragStatus = EDragStatus.Idle;
        _draggable.BackToZone();
    }

    public void EnableDrag() => (DragStatus, _isDragEnable) = (EDragStatus.Idle, true);

    public void DisableDrag()
    {
        ReturnIfLifted();
        _isDragEnable = false;
    }

    public bool CanDrag() => _isDragEnable && !_isPlayingBornAnim && !IsEmpty;

    public bool IsDrag() => !IsEmpty && _draggableInput.IsDrag();

    /// <summary>The game has seen the pick-up.</summary>
    public void SetWaitDrag()
    {
        if (DragStatus == EDragStatus.EnterDrag)
        {
            DragStatus = EDragStatus.WaitingDrag;
        }
    }

    public void ProcessBlockState(bool canPut)
    {
        if (!IsEmpty)
        {
            _draggable.ProcessBlockState(canPut);
        }
    }

    public void SetHintEffect(IReadOnlyList<int> blockIds, EBlockColor color)
    {
        ClearHintEffect();
        _draggable.SetClearHint(blockIds, color);
    }

    public void ClearHintEffect() => _draggable.ClearHint();

    public void SetSlotGrey(bool isShowGray) => _draggable.SetSlotGrey(isShowGray);

    public void UpdateTheme(ClipSet bornAnimData) => _draggable.UpdateTheme(bornAnimData);

    /// <summary>Carries the block's anchor brick to a world position, and asks for it to be placed.</summary>
    public void AutoDragToPos(Vector2 pos)
    {
        DragStatus = EDragStatus.AutoDragging;
        StartRoutine(CarryTo(pos));
    }

    public void OnAutoMoveReached() => DragStatus = EDragStatus.Fill;

    /// <summary>Leaves the block lying on the board, for a <see cref="ChessBoardDragInput"/> to lift.</summary>
    public void PutOnBoard(Vector2 anchorPos)
    {
        _draggable.SetAnchorPosWithDragScale(anchorPos);
        _draggable.HideShadow();
        DragStatus = EDragStatus.OnBoard;
        _draggableInput.Enabled = false;
    }

    public void PutOutOfBoard() => _draggableInput.Enabled = true;

    public void ChangePlaceMode(EPlaceMode mode)
    {
        PlaceMode = mode;
        BackToZone();
    }

    /// <summary>Blocks keep the way round in which they were dealt.</summary>
    public void Rotate()
    {
    }

    /// <inheritdoc cref="Rotate"/>
    public void EndRotate()
    {
    }

    /// <summary>A pause, or the resume after it, puts a lifted block back and forgets the finger.</summary>
    public void OnPauseDrag()
    {
        if (!IsEmpty)
        {
            ReturnIfLifted();
            _draggableInput.ResetState();
        }
    }

    protected override void OnPause(bool paused) => OnPauseDrag();

    private void ReturnIfLifted()
    {
        if (IsLifted)
        {
            BackToZone();
        }
    }

    private IEnumerator PlayBornAnim(float delay)
    {
        _isPlayingBornAnim = true;
        yield return _draggable.PlayBornAnim(delay);
        _isPlayingBornAnim = false;
    }

    private IEnumerator CarryTo(Vector2 pos)
    {
        var block = _draggable.Node;
        var growth = block.LocalScale.X > 0 ? _draggable.DragScale / block.LocalScale.X : 0;
        var target = pos + (_draggable.BlockAnchorOffset() * growth);
        _draggable.EnterAutoDrag();
        _autoDragTween = block.TweenWorldPosition(target, AnimLength).WithEase(Ease.InOutSine);
        yield return Wait.Seconds(AnimLength);
        OnAutoMoveReached();
    }
}
