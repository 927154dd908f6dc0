/*
 * Switches the icon, the label and the content's scale between a resting and a pressed look.
 * OnStart records the resting values; ShowLook, called on press, on release and on a disable that
 * cuts a press short, applies one look or the other. Each of the three changes has its own switch,
 * and a part that is not set is skipped.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

// How the button looks while it is pressed.
public sealed partial class UIButton
{
    private Sprite? _originIcon;
    private Color _originIconColor;
    private Color _originTextColor;
    private Vector2 _originScale;
    /// <summary>
    /// Lets OnDisable tell whether a pressed look is still to be undone.
    /// </summary>
    private bool _looksPressed;

    public bool UseIconTransition { get; set; }

    public Image? Icon { get; set; }

    public IconTransitionMode IconTransMode { get; set; }

    public Sprite? IconPressed { get; set; }

    public Color IconColorPressed { get; set; } = Color.White;

    public bool UseTextTransition { get; set; }

    public Label? BtnName { get; set; }

    public Color TextColorPressed { get; set; } = Color.White;

    public bool UseScaleZoom { get; set; }

    public SceneObject? BtnContent { get; set; }

    /// <summary>
    /// Replaces the content's scale and does not multiply it: content at 2 with a ZoomScale of 0.9
    /// shows at 0.9 while pressed.
    /// </summary>
    public Vector2 ZoomScale { get; set; } = Vector2.One;

    /// <summary>Kept for templates; the button does not read it.</summary>
    public bool autoTween { get; set; } = true;

    /// <inheritdoc cref="autoTween"/>
    public bool playClickSound { get; set; } = true;

    public void PlayTween()
    {
    }

    public void PauseTween()
    {
    }

    public void SetState()
    {
    }

    /// <summary>
    /// Icon, BtnName and BtnContent must be set by now, as the values that a release restores are
    /// read here once.
    /// </summary>
    protected override void OnStart()
    {
        (_originIcon, _originIconColor) = (Icon?.Sprite, Icon?.Color ?? default);
        _originTextColor = BtnName?.Color ?? default;
        _originScale = BtnContent?.LocalScale ?? default;
    }

    private void ShowLook(bool isPressed)
    {
        _looksPressed = isPressed;
        if (UseIconTransition && IconTransMode == IconTransitionMode.Sprite)
        {
            Icon?.Sprite = isPressed ? IconPressed : _originIcon;
        }
        else if (UseIconTransition)
        {
            Icon?.Color = isPressed ? IconColorPressed : _originIconColor;
        }

        if (UseTextTransition)
        {
            BtnName?.Color = isPressed ? TextColorPressed : _originTextColor;
        }

        if (UseScaleZoom)
        {
            BtnContent?.LocalScale = isPressed ? ZoomScale : _originScale;
        }
    }
}
