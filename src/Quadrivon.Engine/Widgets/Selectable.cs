using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Widgets;

/// <summary>A widget that the player presses.</summary>
public abstract class Selectable : Component, IPressListener
{
    /// <summary>Off, the widget still catches presses but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    public virtual void OnEnter(PointerEvent pointer)
    {
    }

    public virtual void OnLeave(PointerEvent pointer)
    {
    }

    public virtual void OnPress(PointerEvent pointer)
    {
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
    }

    public virtual void OnClick(PointerEvent pointer)
    {
    }
}
