using System.Numerics;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.Presentation.Slots;

public sealed partial class Draggable
{
    private const float LiftTime = 0.1f;
    private const float ReturnTime = 0.08f;

    // With one brick's height, the gap between the finger and the lifted block.
    private const float FingerGap = 50;

    // No more than the margin beside the board, or the far column would need a finger outside the window.
    private const float SideReach = 40;

    private float _minPos = float.MinValue;
    private Vector2 _heldPos;
    private Tween? _scaleSeq;
    private Tween? _backSeq;

    /// <summary>How far above the finger the block's centre is lifted.</summary>
    public float GetPopHeight() => _slotChess.BlockSizeY + (_slotChess.Height / 2) + FingerGap;

    /// <summary>The line that the lifted block's lower edge stays above.</summary>
    public void SetMinPosition(float minYPos) => _minPos = minYPos;

    public Vector2 GetBoundedPos(float x, float y) => new(x, Math.Max(y, _minPos + (_slotChess.Height / 2)));

    /// <inheritdoc cref="PlayDragTween"/>
    public void EnterDrag(Vector2 fingerPos, bool withOffset)
    {
        PlayDragTween(fingerPos, withOffset);
        ShowLiftedLook();
    }

    /// <summary>Lifts the block above the finger, and keeps it above the banner line.</summary>
    /// <param name="withOffset">Lifts from the slot's centre line, rather than from where the block lies.</param>
    public void PlayDragTween(Vector2 fingerPos, bool withOffset)
    {
        var reach = (_slotChess.Width * DragScale / 2) + SideReach;
        var x = Math.Clamp(withOffset ? 0 : Node.AnchoredPosition.X, fingerPos.X - reach, fingerPos.X + reach);
        _heldPos = GetBoundedPos(x, fingerPos.Y + GetPopHeight());
        PosHelper.AddFingerPos(fingerPos);
        PosHelper.SetStaticOffset(_heldPos - fingerPos);

        // The lift heads for wherever the finger holds the block by now, or a quick stroke would leave it behind.
        Lift().Join(Animate.From(
            () => Node.AnchoredPosition,
            LiftTime,
            (start, progress) => Node.AnchoredPosition = Vector2.Lerp(start, _heldPos, progress)));
    }

    /// <summary>Picks the block up without a finger.</summary>
    public void EnterAutoDrag()
    {
        Lift();
        ShowLiftedLook();
    }

    public void TickDrag(Vector2 fingerPos)
    {
        PosHelper.AddFingerPos(fingerPos);
        var ahead = fingerPos + PosHelper.StaticOffset + PosHelper.DynamicOffset;
        Node.AnchoredPosition = _heldPos = GetBoundedPos(ahead.X, ahead.Y);
    }

    /// <summary>Ends a lift that is still under way, so that even the quickest drop lands where it was aimed.</summary>
    public void FinishLift() => _scaleSeq?.Complete();

    public void BackToZone()
    {
        StopMoving();
        _backSeq = Animate.Sequence()
            .Append(Node.TweenAnchoredPosition(Vector2.Zero, ReturnTime))
            .Join(Node.TweenScale(IdleScale, ReturnTime))
            .OnComplete(() => _slotChess.EnableBlockOutline(true));
        PlayBackwardTween();
        PosHelper.Reset();
    }

    public void BackToZoneImmediately()
    {
        RestInSlot();
        PlayBackwardTween();
    }

    /// <summary>Lays the block down at full size with its anchor brick on a world position.</summary>
    public void SetAnchorPosWithDragScale(Vector2 anchorPos)
    {
        Node.LocalScale = new Vector2(DragScale);
        Node.WorldPosition = anchorPos + BlockAnchorOffset();
    }

    public void UpdatePosition(Vector2 fingerPos) =>
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = fingerPos.Y + GetPopHeight() };

    public void ResetPosition() => Node.AnchoredPosition = Vector2.Zero;

    public void EnterHolding() => ScaleTo(DragScale);

    public void ExitHolding() => ScaleTo(IdleScale);

    public void ClearDragEnd(bool force)
    {
        if (force)
        {
            (Node.LocalPosition, Node.LocalScale) = (Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>Nothing follows a lift.</summary>
    public void OnDragTweenFinish()
    {
    }

    /// <summary>Blocks keep the way round in which they were dealt.</summary>
    public void EnterRotate()
    {
    }

    /// <inheritdoc cref="EnterRotate"/>
    public void ExitRotate()
    {
    }

    private TweenSequence Lift()
    {
        _backSeq?.Complete();
        _slotChess.SetSpace(DragSpace);
        return ScaleTo(DragScale);
    }

    private TweenSequence ScaleTo(float scale)
    {
        _scaleSeq?.Stop();
        var sequence = Animate.Sequence().Append(Node.TweenScale(scale, LiftTime));
        _scaleSeq = sequence;
        return sequence;
    }

    private void RestInSlot()
    {
        StopMoving();
        ResetPosition();
        Node.LocalScale = new Vector2(IdleScale);
    }

    private void StopMoving()
    {
        _scaleSeq?.Stop();
        _backSeq?.Stop();
    }
}
