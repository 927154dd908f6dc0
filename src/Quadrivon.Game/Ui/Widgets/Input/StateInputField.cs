using Quadrivon.Engine.Input;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Input;

/// <summary>An input field that says when it is pressed.</summary>
public sealed class StateInputField : InputField
{
    public event Action? OnPointDownEvent;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnPointDownEvent?.Invoke();
    }
}
