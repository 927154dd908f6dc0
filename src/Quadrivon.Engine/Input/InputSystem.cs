using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Engine.Input;

/// <summary>
/// The queue that a host feeds and the input state that the game reads. Hosts give points in screen pixels from the
/// top left, as windows do; the game sees them from the bottom left.
/// </summary>
public sealed class InputSystem
{
    private readonly Stage _stage;
    private readonly Queue<Event> _queue = new();
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly HashSet<Key> _heldKeys = [];
    private bool _isDown;

    internal InputSystem(Stage stage)
    {
        _stage = stage;
        Pointer = new PointerRouter(stage);
    }

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    public PointerRouter Pointer { get; }

    /// <summary>The finger, from the frame in which it comes down through the frame in which it lifts.</summary>
    public Touch? Touch { get; private set; }

    public ITouchFilter? TouchFilter { get; set; }

    /// <summary>Whether a text field has the keyboard.</summary>
    public bool WantsText => TextTarget is not null;

    private ITextTarget? TextTarget =>
        Pointer.Selected?.GetComponent<ITextTarget>() is Component { IsRunning: true } target
            ? (ITextTarget)target
            : null;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    public void QueuePress(Vector2 point) => _queue.Enqueue(new Event(Kind.Press, Flip(point)));

    public void QueueMove(Vector2 point) => _queue.Enqueue(new Event(Kind.Move, Flip(point)));

    public void QueueRelease(Vector2 point)
    {
        QueueMove(point);
        _queue.Enqueue(new Event(Kind.Release));
    }

    /// <summary>Ends a press whose end the host will never see. It does not count as a click.</summary>
    public void QueueCancel() => _queue.Enqueue(new Event(Kind.Cancel));

    public void QueueWheel(Vector2 point, Vector2 notches) =>
        _queue.Enqueue(new Event(Kind.Wheel, Flip(point), Notches: notches));

    /// <summary>Repeats of a held key may be queued too; only a text field takes notice of them.</summary>
    public void QueueKeyDown(Key key) => _queue.Enqueue(new Event(Kind.KeyDown, Key: key));

    public void QueueKeyUp(Key key) => _queue.Enqueue(new Event(Kind.KeyUp, Key: key));

    public void QueueText(string text) => _queue.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>
    /// Takes this frame's events. The finger does one thing a frame (comes down, moves or lifts), so that code which
    /// polls it sees every stage of even the quickest gesture.
    /// </summary>
    internal void Process()
    {
        _pressedKeys.Clear();
        Touch = _isDown ? Touch : null;
        var (hasActed, hasMoved) = (false, false);
        while (_queue.TryPeek(out var next))
        {
            if (!ChangesFinger(next, out var touch))
            {
                Handle(next);
            }
            else if (next.Kind == Kind.Move && !hasActed)
            {
                (Touch, hasMoved) = (touch, true);
            }
            else if (hasActed || hasMoved)
            {
                break;
            }
            else
            {
                hasActed = true;
                PressOrLift(next.Kind, touch);
            }

            _queue.Dequeue();
        }

        if (hasMoved && Touch is { } moved)
        {
            Pointer.Move(moved.Position);
        }
    }

    /// <summary>Lets go of everything: what happens while another window has the input is never reported.</summary>
    internal void Interrupt()
    {
        _queue.Clear();
        _heldKeys.Clear();
        QueueCancel();
    }

    private Vector2 Flip(Vector2 point) => new(point.X, _stage.Camera.ScreenSize.Y - point.Y);

    private bool ChangesFinger(Event happening, out Touch touch)
    {
        touch = new Touch(happening.Point);
        touch = TouchFilter?.Filter(touch) ?? touch;
        return happening.Kind switch
        {
            Kind.Press => !_isDown && touch.IsDirect,
            Kind.Move => _isDown && touch.IsDirect && touch != Touch,
            Kind.Release or Kind.Cancel => _isDown,
            _ => false,
        };
    }

    private void PressOrLift(Kind kind, Touch touch)
    {
        _isDown = kind == Kind.Press;
        if (_isDown)
        {
            Touch = touch;
            Pointer.Press(touch.Position);
        }
        else
        {
            Pointer.Release(mayClick: kind == Kind.Release);
        }
    }

    private void Handle(Event happening)
    {
        try
        {
            switch (happening.Kind)
            {
                case Kind.Wheel:
                    Pointer.Wheel(happening.Point, happening.Notches);
                    break;
                case Kind.KeyDown:
                    PressKey(happening.Key);
                    break;
                case Kind.KeyUp:
                    _heldKeys.Remove(happening.Key);
                    break;
                case Kind.Text:
                    TextTarget?.OnText(happening.Text);
                    break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void PressKey(Key key)
    {
        var isRepeat = !_heldKeys.Add(key);
        if (TextTarget is { } target)
        {
            target.OnKey(key);
        }
        else if (!isRepeat)
        {
            _pressedKeys.Add(key);
        }
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Point = default, Vector2 Notches = default, Key Key = default, string Text = "");
}
