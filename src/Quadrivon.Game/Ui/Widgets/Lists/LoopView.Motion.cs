using System.Numerics;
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

    public void OnDragBegin(PointerEvent pointer)
    {
        _dragging = _isInit;
        Stage.Camera.TryScreenToLocal(Viewport, pointer.PressPosition, out var start);
        (_pointerStartLocalCursor, _contentStartPosition) = (start[Along], Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_dragging && _isInit && Stage.Camera.TryScreenToLocal(Viewport, pointer.Position, out var point))
        {
            var wanted = _contentStartPosition + point[Along] - _pointerStartLocalCursor;
            var back = InternalCalculateOffset(wanted);
            Position = wanted + back - (back == 0 ? 0 : RubberDelta(back, Node.Size[Along]));
        }
    }

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    public void OnWheel(Vector2 notches)
    {
        if (_isInit && !_dragging)
        {
            var wanted = Position + ((notches.Y - notches.X) * Forward[Along] * Stride);
            (_velocity, Position) = (0, wanted + InternalCalculateOffset(wanted));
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

    /// <summary>What must be added to a position for the content to leave no gap at either end of the view.</summary>
    protected virtual float InternalCalculateOffset(float position)
    {
        var sign = -Forward[Along];
        var scrolled = position * sign;
        return (Math.Clamp(scrolled, 0, Math.Max(0, Content.Size[Along] - Node.Size[Along])) - scrolled) * sign;
    }

    private void Drift(float time)
    {
        if (InternalCalculateOffset(Position) is not 0 and var back)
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
