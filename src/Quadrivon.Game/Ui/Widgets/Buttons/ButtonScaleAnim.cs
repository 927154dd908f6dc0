/*
 * Tweens the object's scale to a squash on press, and back to the recorded resting scale on
 * release or when the pointer leaves mid-press. Enabling records that scale and looks for a button
 * to consult; disabling stops the tweens and puts the scale back. Responds gates the squash and
 * the return alike.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Buttons;

/// <summary>Squashes its object while it is pressed.</summary>
public sealed class ButtonScaleAnim : Component, IPressListener
{
    private const float SquashSeconds = 0.1f;
    private const float ResumeSeconds = 0.07f;

    private static readonly Vector2 _squash = new(1.05f, 0.9f);

    [FromTemplate]
    private Button? _button;

    private bool _hasBtn;
    private Vector2 _originScale;
    private bool _isPressing;

    // Only a button found on the object itself can veto the animation; one named by the template cannot.
    private bool Responds => !_hasBtn || _button!.Interactable;

    public void OnPress(PointerEvent pointer)
    {
        if (Responds)
        {
            // A resting scale of (2, 2) is squashed to (2.1, 1.8).
            ScaleTo(_originScale * _squash, SquashSeconds);
            _isPressing = true;
        }
    }

    public void OnRelease(PointerEvent pointer) => ResumeAnim();

    public void OnLeave(PointerEvent pointer)
    {
        if (_isPressing)
        {
            ResumeAnim();
        }
    }

    public void ResumeAnim()
    {
        if (Responds)
        {
            ScaleTo(_originScale, ResumeSeconds);
        }

        _isPressing = false;
    }

    protected override void OnEnable()
    {
        // OnDisable puts this scale back, so a squash cut short is not taken for the resting size
        // the next time.
        _originScale = Node.LocalScale;
        if (_button is null)
        {
            _button = Node.GetComponent<Button>();
            _hasBtn = _button is not null;
        }
    }

    protected override void OnDisable()
    {
        Node.StopTweens();
        Node.LocalScale = _originScale;
    }

    private void ScaleTo(Vector2 scale, float seconds)
    {
        Node.StopTweens();
        Node.TweenScale(scale, seconds);
    }
}
