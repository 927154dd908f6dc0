using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Input;

namespace Quadrivon.Game.Ui.Widgets.Lists;

// Dragging, coasting and springing back at the ends. Every number here is along the list's axis.
public abstract partial class LoopView : IDragListener, IWheelListener
{
    private const float RubberStiffness = 0.55f;
    private const float RestingSpeed = 1;
    private const float SpeedAfterReset = 10;

    private float _velocity;
    private float _prevPosition;
    private float _pointerStartLocalCursor;
    private float _contentStartPosition;
    private bool _dragging;

    // Both in the viewport's space; the content's is never smaller than the view's. Refreshed before each use.
    private Rect _viewBounds;
    private Rect _contentBounds;

    // The seconds over which a drag's velocity is smoothed.
    private float _speed = 0.1f;

    /// <summary>The seconds that springing back at an end takes, roughly.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content has left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    private float Position
    {
        get => Content.AnchoredPosition[Along];
        set => SetContentAnchoredPosition(new Vector2(value));
    }

    /// <summary>How far content that is pulled past an end follows: ever less, and never a whole view.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        overStretching * RubberStiffness / ((Math.Abs(overStretching) * RubberStiffness / viewSize) + 1);

    public virtual void StopMotion() => _velocity = 0;

    public void SetVelocity(Vector2 vec, float speed) => (_velocity, _speed) = (vec[Along], speed);

    public void SetSpeed(float speed) => _speed = speed;

    public void ResetSpeed() => _speed = SpeedAfterReset;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _dragging = _isInit;
        Stage.Camera.TryScreenToLocal(Viewport, pointer.PressPosition, out var start);
        (_pointerStartLocalCursor, _contentStartPosition) = (start[Along], Position);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_dragging && _isInit && Stage.Camera.TryScreenToLocal(Viewport, pointer.Position, out var point))
        {
            var wanted = _contentStartPosition + point[Along] - _pointerStartLocalCursor;
            var back = OffsetAt(wanted);
            Position = wanted + back - (back == 0 ? 0 : RubberDelta(back, _viewBounds.Size[Along]));
        }
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _dragging = false;

    void IDragListener.OnDragBegin(PointerEvent pointer) => OnBeginDrag(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) => OnEndDrag(pointer);

    public void OnWheel(Vector2 notches)
    {
        if (_isInit && !_dragging)
        {
            var wanted = Position + ((notches.Y - notches.X) * Forward[Along] * Stride);
            (_velocity, Position) = (0, wanted + OffsetAt(wanted));
        }
    }

    // A list that is hidden under the finger never hears that the drag has ended.
    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        // A frame that took no time says nothing about speed, and dividing by it would lose the content for good.
        var time = Stage.DeltaTime;
        if (!_isInit || time <= 0)
        {
            return;
        }

        if (!_dragging)
        {
            Drift(time);
        }
        else if (Inertia)
        {
            _velocity = float.Lerp(_velocity, (Position - _prevPosition) / time, Math.Clamp(time / _speed, 0, 1));
        }

        _prevPosition = Position;
    }

    /// <summary>
    /// What must be added to the content's move by <paramref name="delta"/> for it to leave no gap in the view.
    /// The end at which the list starts is looked at first; across the list's axis nothing is ever added.
    /// </summary>
    protected virtual Vector2 InternalCalculateOffset(Rect view, Rect content, Vector2 delta)
    {
        var (min, max) = (content.Min[Along] + delta[Along], content.Max[Along] + delta[Along]);
        var gapAtMin = view.Min[Along] < min ? view.Min[Along] - min : 0;
        var gapAtMax = view.Max[Along] > max ? view.Max[Along] - max : 0;
        var startsAtMin = Forward[Along] > 0;
        var first = startsAtMin ? gapAtMin : gapAtMax;
        return Vector2.Zero.WithElement(Along, first != 0 ? first : startsAtMin ? gapAtMax : gapAtMin);
    }

    /// <summary>Refreshes the view's and the content's extents, both in the viewport's space.</summary>
    protected void UpdateBounds()
    {
        _viewBounds = Node.Rect;
        Span<Vector2> corners = stackalloc Vector2[4];
        Content.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var corner in corners)
        {
            var local = Viewport.WorldToLocal(corner);
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }

        // A content shorter than the view is treated as the view's size, kept at the content's pivot.
        var (size, centre) = ((max - min), (min + max) / 2);
        var excess = Vector2.Max(_viewBounds.Size - size, Vector2.Zero);
        centre -= excess * (Content.Pivot - new Vector2(0.5f));
        size += excess;
        _contentBounds = new Rect(centre - (size / 2), size);
    }

    /// <summary>What must be added to a content position along the axis for it to leave no gap in the view.</summary>
    private float OffsetAt(float position)
    {
        UpdateBounds();
        var delta = Vector2.Zero.WithElement(Along, position - Position);
        return InternalCalculateOffset(_viewBounds, _contentBounds, delta)[Along];
    }

    private void Drift(float time)
    {
        if (OffsetAt(Position) is not 0 and var back)
        {
            Position += back + Spring(-back, time);
            _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity;
        }
        else if (_velocity != 0)
        {
            _velocity *= Inertia ? MathF.Pow(DecelerationRate, time) : 0;
            _velocity = Math.Abs(_velocity) < RestingSpeed ? 0 : _velocity;
            Position += _velocity * time;
        }
    }

    /// <summary>Steps a critically damped spring, and returns how far it is then from rest.</summary>
    private float Spring(float displacement, float time)
    {
        var stiffness = 2 / Math.Max(Elasticity, 0.0001f);
        var decay = MathF.Exp(-stiffness * time);
        var push = (_velocity + (stiffness * displacement)) * time;
        _velocity = (_velocity - (stiffness * push)) * decay;
        return (displacement + push) * decay;
    }
}
