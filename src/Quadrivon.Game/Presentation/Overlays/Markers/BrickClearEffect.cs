/*
 * Plays the clearing of one brick as a timed routine. PlayClearEffect hands the brick's sprite to
 * the hint images, waits, hides the brick's own image, starts an animation clip, switches on a
 * burst object and finally calls back. Init is the state of rest: it stops the animator and hides
 * all the hints and effects, and the routine returns to it before it reports that it has finished.
 */
using System.Collections;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Presentation.Overlays.Markers;

/// <summary>Lights one brick up and bursts it, before it is removed.</summary>
public sealed class BrickClearEffect : Component
{
    private const string ClearClip = "NormalBrickLlluminate";
    private const string FinishClip = "NormalBrickLlluminateClear";
    /// <summary>
    /// The wait from the start of the clip to the burst.
    /// </summary>
    private const float LightSeconds = 0.116f;
    /// <summary>
    /// How long the burst stays on before everything is reset.
    /// </summary>
    private const float BurstSeconds = 1;

    [FromTemplate] private readonly Image _singleHintImage = null!;
    [FromTemplate] private readonly Image _singleClearHint = null!;
    [FromTemplate] private readonly SceneObject _singleClearEffect = null!;
    [FromTemplate] private readonly SceneObject _finishClearEffect = null!;
    [FromTemplate] private readonly Image _multiHintImage = null!;
    [FromTemplate] private readonly Image _multiClearHint = null!;
    [FromTemplate] private readonly SceneObject _multiClearEffect = null!;
    [FromTemplate] private readonly Animator _animation = null!;

    /// <summary>The tint of a clear hint at rest, and the two between which it may pulse.</summary>
    public static Color ClearHintDefaultColor { get; } = Color.FromBytes(255, 255, 255, 180);

    /// <inheritdoc cref="ClearHintDefaultColor"/>
    public static Color ClearHintColor1 { get; } = new(0.92157f, 1, 1, 180 / 255f);

    /// <inheritdoc cref="ClearHintDefaultColor"/>
    public static Color ClearHintColor2 { get; } = new(0.92157f, 1, 1, 0);

    public SceneObject SingleHint => _singleHintImage.Node;

    public SceneObject MultiHint => _multiHintImage.Node;

    public Image MultiHintImage => _multiHintImage;

    public Image MultiClearHint => _multiClearHint;

    public void Init()
    {
        _animation.Stop();
        // The tint is restored as well as the object hidden, so that the next showing starts from
        // the default colour.
        ResetClearHint(_singleClearHint);
        ResetClearHint(_multiClearHint);
        SingleHint.SetActive(false);
        _singleClearEffect.SetActive(false);
        _finishClearEffect.SetActive(false);
        MultiHint.SetActive(false);
        _multiClearEffect.SetActive(false);
    }

    /// <summary>The look is the same however many lines cleared.</summary>
    public (SceneObject Hint, Image ClearHint, SceneObject Effect) GetTargetClearObjs(int clearCount, bool isFinish) =>
        (_singleHintImage.Node, _singleClearHint, isFinish ? _finishClearEffect : _singleClearEffect);

    /// <summary>
    /// Returns at once and runs on in a routine. With a delayTime of 0.5 the clip starts at about
    /// 0.5 s, the burst at 0.616 s, and callBack, which may be null, comes at about 1.616 s.
    /// </summary>
    public void PlayClearEffect(
        Image mainImage, float delayTime, int clearCount, bool isFinish, Action? callBack, Sprite sprite)
    {
        // Set before the delay, so the hints carry the brick's picture by the time the clip
        // starts.
        _singleHintImage.Sprite = _singleClearHint.Sprite = _multiHintImage.Sprite = _multiClearHint.Sprite = sprite;
        StartRoutine(Play());

        IEnumerator Play()
        {
            yield return Wait.Seconds(delayTime);
            // The brick's own image gives way to the effect here and stays hidden afterwards,
            // because Init does not touch it.
            mainImage.Node.SetActive(false);
            _animation.Play(isFinish ? FinishClip : ClearClip);
            yield return Wait.Seconds(LightSeconds);
            GetTargetClearObjs(clearCount, isFinish).Effect.SetActive(true);
            yield return Wait.Seconds(BurstSeconds);
            // Resets before the callback, so that code run by callBack finds the effect at rest
            // and may start it again.
            Init();
            callBack?.Invoke();
        }
    }

    private static void ResetClearHint(Image clearHint)
    {
        clearHint.Color = ClearHintDefaultColor;
        clearHint.Node.SetActive(false);
    }
}
