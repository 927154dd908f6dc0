/*
 * Swaps set pairs of colours: a press paints the label and the underline with their pressed
 * colours, a release with their normal ones. The press listener methods forward to OnClickDown and
 * OnClickUp, which other code can also call. Both go through Paint, which colours a graphic and
 * the shadow on the same object. The normal colours come from the properties, not from what the
 * label showed before the press.
 */
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>Recolours a text button, its underline and their shadows while it is pressed.</summary>
public sealed class TextButtonEffect : Component, IPressListener
{
    private static readonly Color _ink = Color.FromBytes(99, 42, 5);
    private static readonly Color _pressedInk = Color.FromBytes(253, 226, 160);
    private static readonly Color _shade = Color.FromBytes(255, 234, 179);

    /// <summary>The object's own label when none is named.</summary>
    public Label? Text { get; set; }

    public Image? UnderLine { get; set; }

    public Color TextNormalColor { get; set; } = _ink;

    public Color TextPressedColor { get; set; } = _pressedInk;

    public Color ShadowNormalColor { get; set; } = _shade;

    public Color ShadowPressedColor { get; set; } = Color.Black;

    public Color UnderLineNormalColor { get; set; } = _ink;

    public Color UnderLinePressedColor { get; set; } = _pressedInk;

    public Color UnderLineShadowNormalColor { get; set; } = _shade;

    /// <summary>
    /// The colour of the underline's shadow while pressed, the counterpart of
    /// UnderLineShadowNormalColor.
    /// </summary>
    public Color UnderLinePressedPressedColor { get; set; } = Color.Black;

    public void OnClickDown()
    {
        Paint(Text, TextPressedColor, ShadowPressedColor);
        Paint(UnderLine, UnderLinePressedColor, UnderLinePressedPressedColor);
    }

    public void OnClickUp()
    {
        Paint(Text, TextNormalColor, ShadowNormalColor);
        Paint(UnderLine, UnderLineNormalColor, UnderLineShadowNormalColor);
    }

    void IPressListener.OnPress(PointerEvent pointer) => OnClickDown();

    void IPressListener.OnRelease(PointerEvent pointer) => OnClickUp();

    protected override void OnStart() => Text ??= Node.GetComponent<Label>();

    private static void Paint(Graphic? graphic, Color color, Color shadow)
    {
        graphic?.Color = color;
        // A graphic without a shadow on its object just changes its own colour.
        graphic?.Node.GetComponent<Shadow>()?.EffectColor = shadow;
    }
}
