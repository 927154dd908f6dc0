using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>Makes the button on its object give way while it is pressed.</summary>
public sealed class ButtonScale : Component, IPressListener
{
    private Button? _button;
    private bool _isPressed;

    public Vector2 PressScale { get; set; } = new(0.95f);

    /// <summary>What is scaled, when not the button itself.</summary>
    [FromTemplate]
    private SceneObject? DesignatedScaleTrans { get; set; }

    public void OnPress(PointerEvent pointer) => Show(isPressed: true);

    public void OnRelease(PointerEvent pointer) => Show(isPressed: false);

    protected override void OnEnable() => _button = Node.GetComponent<Button>();

    // A button that is hidden under the finger never hears of the release.
    protected override void OnDisable()
    {
        if (_isPressed)
        {
            Show(isPressed: false);
        }
    }

    private void Show(bool isPressed)
    {
        if (_button is { Interactable: true })
        {
            _isPressed = isPressed;
            (DesignatedScaleTrans ?? Node).LocalScale = isPressed ? PressScale : Vector2.One;
        }
    }
}
