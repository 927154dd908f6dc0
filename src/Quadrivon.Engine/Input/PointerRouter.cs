using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Input;

/// <summary>Turns the one finger into presses, clicks and drags. What it pressed keeps it until it lifts.</summary>
public sealed class PointerRouter
{
    /// <summary>From the end of one click to the press of the next.</summary>
    private const double DoubleClickSeconds = 0.4;

    private const float DoubleClickPixels = 24;

    private readonly Stage _stage;
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private PointerEvent _pointer;
    private (SceneObject Node, Vector2 Position, double Time)? _lastClick;
    private bool _isDragging;
    private bool _isOverPressed;

    internal PointerRouter(Stage stage) => _stage = stage;

    /// <summary>Off, no new press reaches any widget.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The screen pixels that the finger must travel before a press becomes a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The widget that was pressed last; a press on anything else clears it.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The front-most object that would catch a press at a screen point.</summary>
    public SceneObject? HitTest(Vector2 screenPoint) => Enabled ? _stage.Display.HitTest(screenPoint) : null;

    /// <summary>Whether a press at a screen point would now make a double click of the last click.</summary>
    public bool ContinuesClick(Vector2 screenPoint) => _lastClick is (_, var position, var time)
        && _stage.Now - time < DoubleClickSeconds
        && Vector2.Distance(screenPoint, position) < DoubleClickPixels;

    internal void Press(Vector2 position)
    {
        var hit = HitTest(position);
        var isRepeat = ContinuesClick(position);

        // A double click belongs to one widget. Whatever its first half has opened or uncovered was not aimed at.
        if (isRepeat && Nearest<IPressListener>(hit) != _lastClick?.Node)
        {
            hit = null;
        }

        Selected = _pressed = Nearest<IPressListener>(hit);
        _dragged = Nearest<IDragListener>(hit);
        _pointer = new PointerEvent(position, position, isRepeat ? _pointer.ClickCount + 1 : 1);
        SetOverPressed(true);
        Tell<IPressListener>(_pressed, static (listener, pointer) => listener.OnPress(pointer));
    }

    internal void Move(Vector2 position)
    {
        _pointer = _pointer with { Position = position };
        if (!_isDragging && _dragged is not null && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
        {
            BeginDrag();
        }

        if (_isDragging)
        {
            Tell<IDragListener>(_dragged, static (listener, pointer) => listener.OnDrag(pointer));
        }
        else if (_pressed is not null && IsOver(_pressed) != _isOverPressed)
        {
            SetOverPressed(!_isOverPressed);
        }
    }

    internal void Release(bool mayClick)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        var clicked = mayClick && !_isDragging && pressed is not null && IsOver(pressed) ? pressed : null;
        _lastClick = clicked is null ? null : (clicked, _pointer.Position, _stage.Now);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnRelease(pointer));
        Tell<IPressListener>(clicked, static (listener, pointer) => listener.OnClick(pointer));
        Tell<IDragListener>(dragged, static (listener, pointer) => listener.OnDragEnd(pointer));
    }

    internal void Wheel(Vector2 position, Vector2 notches) => Tell<IWheelListener, Vector2>(
        Nearest<IWheelListener>(HitTest(position)), notches, static (listener, turn) => listener.OnWheel(turn));

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private static void Tell<T, TEvent>(SceneObject? node, TEvent happening, Action<T, TEvent> tell)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsRunning: true } and T listener)
                {
                    tell(listener, happening);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private void Tell<T>(SceneObject? node, Action<T, PointerEvent> tell) => Tell(node, _pointer, tell);

    private bool IsOver(SceneObject node) => Nearest<IPressListener>(HitTest(_pointer.Position)) == node;

    private void SetOverPressed(bool isOver)
    {
        _isOverPressed = isOver;
        Tell<IPressListener>(_pressed, isOver
            ? static (listener, pointer) => listener.OnEnter(pointer)
            : static (listener, pointer) => listener.OnLeave(pointer));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        if (_pressed != _dragged)
        {
            // A list that starts to scroll takes the finger from the button it came down on.
            Tell<IPressListener>(_pressed, static (listener, pointer) => listener.OnRelease(pointer));
            _pressed = null;
        }

        Tell<IDragListener>(_dragged, static (listener, pointer) => listener.OnDragBegin(pointer));
    }
}
