using Quadrivon.Engine.Input;

namespace Quadrivon.Engine.Widgets;

public class Button : Selectable
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
