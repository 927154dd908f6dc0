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

    public Vector2 PressScale { get; set; } = new(0.95f);

    /// <summary>What is scaled, when not the button itself.</summary>
    [FromTemplate]
    private SceneObject? DesignatedScaleTrans { get; set; }

    public void OnPress(PointerEvent pointer) => Scale(PressScale);

    public void OnRelease(PointerEvent pointer) => Scale(Vector2.One);

    protected override void OnEnable() => _button = Node.GetComponent<Button>();

    // A button that is hidden under the finger never hears of the release.
    protected override void OnDisable() => Scale(Vector2.One);

    private void Scale(Vector2 scale)
    {
        if (_button is { Interactable: true })
        {
            (DesignatedScaleTrans ?? Node).LocalScale = scale;
        }
    }
}
