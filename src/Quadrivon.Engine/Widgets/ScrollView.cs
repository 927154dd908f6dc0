using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;

namespace Quadrivon.Engine.Widgets;

/// <summary>Scrolls tall content up and down in a viewport, by dragging, coasting and the wheel.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener
{
    private const float UnitsPerNotch = 110;

    // The share of its speed that coasting content has left after a second, and the speed at which it rests.
    private const float SpeedKept = 0.05f;
    private const float LeastSpeed = 5;

    private float _dragStart;
    private float _lastOffset;
    private float _speed;
    private bool _isDragging;

    /// <summary>Raised with the new <see cref="Position"/>.</summary>
    public event Action<float>? Scrolled;

    [FromTemplate]
    public SceneObject Viewport { get; set; } = null!;

    /// <summary>A child of the viewport, anchored and pivoted at the top.</summary>
    [FromTemplate]
    public SceneObject Content { get; set; } = null!;

    /// <summary>Whether the player can scroll.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>1 at the top and 0 at the bottom; 1 while all the content fits. Moving it ends any coasting.</summary>
    public float Position
    {
        get => Range > 0 ? 1 - (Offset / Range) : 1;
        set
        {
            var before = Offset;
            Offset = (1 - value) * Range;
            _speed = Offset == before ? _speed : 0;
        }
    }

    private float Range => Math.Max(0, Content.Size.Y - Viewport.Size.Y);

    /// <summary>How far the content has moved up.</summary>
    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set
        {
            // Listeners may set the position back from what they were told, less a rounding error.
            value = Math.Clamp(value, 0, Range);
            if (Math.Abs(value - Offset) > 0.01f)
            {
                Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
                Scrolled?.Invoke(Position);
            }
        }
    }

    public void RemoveAllListeners() => Scrolled = null;

    public void OnDragBegin(PointerEvent pointer) => (_isDragging, _dragStart, _speed) = (CanScroll, Offset, 0);

    public void OnDrag(PointerEvent pointer)
    {
        if (_isDragging
            && Stage.Camera.TryScreenToLocal(Viewport, pointer.PressPosition, out var from)
            && Stage.Camera.TryScreenToLocal(Viewport, pointer.Position, out var to))
        {
            Offset = _dragStart + to.Y - from.Y;
        }
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(Vector2 notches)
    {
        _speed = 0;
        Offset -= CanScroll ? notches.Y * UnitsPerNotch : 0;
    }

    protected override void OnDisable() => (_isDragging, _speed) = (false, 0);

    protected override void OnLateFrame()
    {
        var time = Stage.DeltaTime;
        if (!_isDragging)
        {
            // Also brings content that has shrunk back into range.
            Offset += _speed * time;
            _speed = Math.Abs(_speed) < LeastSpeed || Offset == _lastOffset ? 0 : _speed * MathF.Pow(SpeedKept, time);
        }
        else if (time > 0)
        {
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / time, Math.Min(1, time * 15));
        }

        _lastOffset = Offset;
    }
}
