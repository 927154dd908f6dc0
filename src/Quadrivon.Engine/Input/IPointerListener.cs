using System.Numerics;

namespace Quadrivon.Engine.Input;

/// <summary>
/// A component that makes its object's rectangle catch the pointer. Each kind of event goes to the nearest object,
/// at or above the one that was hit, with a listener of that kind.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    /// <summary>The finger has come onto the object: just before a press, or on sliding back during one.</summary>
    void OnEnter(PointerEvent pointer)
    {
    }

    void OnPress(PointerEvent pointer)
    {
    }

    /// <summary>The press has ended, wherever the finger now is.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }

    /// <summary>Follows the release when the finger lifted over the object that it pressed.</summary>
    void OnClick(PointerEvent pointer)
    {
    }

    /// <summary>The finger, still down, has slid off the object.</summary>
    void OnLeave(PointerEvent pointer)
    {
    }
}

public interface IDragListener : IPointerListener
{
    /// <summary>The finger has moved further than the drag threshold.</summary>
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows the release.</summary>
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelListener : IPointerListener
{
    /// <param name="notches">Positive to the right and away from the player.</param>
    void OnWheel(Vector2 notches);
}
