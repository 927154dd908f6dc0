using Quadrivon.Engine.Input;

namespace Quadrivon.Engine.Widgets;

public class Button : Selectable
{
    public event Action? Clicked;

    /// <summary>On, a double click counts as one click. Off suits switches and steppers, where each is meant.</summary>
    public bool MergesDoubleClick { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable && !(MergesDoubleClick && pointer.ClickCount == 2))
        {
            Clicked?.Invoke();
        }
    }
}
