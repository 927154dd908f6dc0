/*
 * Shows one of two states by moving a handle, fading a light and swapping two info objects. Switch
 * does all of it, at once or with a slide of 0.2 seconds, and OnAwake calls it with the default
 * state. The state and the info objects change immediately even when the handle slides.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.Ui.Binders;

namespace Quadrivon.Game.Ui.Widgets.Choices;

/// <summary>The look of an on/off switch. A button beside it takes the clicks.</summary>
[AutoGenerateUIComponent("SwitchToggle")]
public sealed class SwitchToggle : Component
{
    private const float SlideSeconds = 0.2f;

    private bool _curState;
    private Tween? _runningAnimation;
    private Tween? _fade;

    public SceneObject? Handle { get; set; }

    public bool DefaultState { get; set; }

    public Vector2 OnPos { get; set; }

    public Vector2 OffPos { get; set; }

    public SceneObject? OnInfo { get; set; }

    public SceneObject? OffInfo { get; set; }

    /// <summary>Fades in as the handle slides on, and out as it slides off.</summary>
    public Graphic? Light { get; set; }

    public bool GetCurState() => _curState;

    public void Switch(bool toState, bool withAnim)
    {
        _curState = toState;
        // A slide still under way would otherwise go on pulling the handle to its former side.
        _runningAnimation?.Stop();
        _fade?.Stop();
        OnInfo?.SetActive(toState);
        OffInfo?.SetActive(!toState);
        var (position, alpha) = toState ? (OnPos, 1) : (OffPos, 0);
        if (withAnim)
        {
            _runningAnimation = Handle?.TweenAnchoredPosition(position, SlideSeconds);
            _fade = Light?.TweenAlpha(alpha, SlideSeconds);
        }
        else
        {
            Handle?.AnchoredPosition = position;
            // The right side is evaluated only when Light is set, so it cannot read a null.
            Light?.Color = Light.Color.WithAlpha(alpha);
        }
    }

    protected override void OnAwake() => Switch(DefaultState, withAnim: true);
}
