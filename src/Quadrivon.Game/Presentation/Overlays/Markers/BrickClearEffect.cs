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
    private const float LightSeconds = 0.116f;
    private const float BurstSeconds = 1;

    private static readonly Color _clearHintDefaultColor = Color.FromBytes(255, 255, 255, 180);

    [FromTemplate] private readonly Image _singleHintImage = null!;
    [FromTemplate] private readonly Image _singleClearHint = null!;
    [FromTemplate] private readonly SceneObject _singleClearEffect = null!;
    [FromTemplate] private readonly SceneObject _finishClearEffect = null!;
    [FromTemplate] private readonly Animator _animation = null!;

    public void Init()
    {
        _animation.Stop();
        _singleClearHint.Color = _clearHintDefaultColor;
        _singleClearHint.Node.SetActive(false);
        _singleHintImage.Node.SetActive(false);
        _singleClearEffect.SetActive(false);
        _finishClearEffect.SetActive(false);
    }

    /// <summary>The look is the same however many lines cleared.</summary>
    public (SceneObject Hint, Image ClearHint, SceneObject Effect) GetTargetClearObjs(int clearCount, bool isFinish) =>
        (_singleHintImage.Node, _singleClearHint, isFinish ? _finishClearEffect : _singleClearEffect);

    public void PlayClearEffect(
        Image mainImage, float delayTime, int clearCount, bool isFinish, Action? callBack, Sprite sprite)
    {
        _singleHintImage.Sprite = _singleClearHint.Sprite = sprite;
        StartRoutine(Play());

        IEnumerator Play()
        {
            yield return Wait.Seconds(delayTime);
            mainImage.Node.SetActive(false);
            _animation.Play(isFinish ? FinishClip : ClearClip);
            yield return Wait.Seconds(LightSeconds);
            GetTargetClearObjs(clearCount, isFinish).Effect.SetActive(true);
            yield return Wait.Seconds(BurstSeconds);
            Init();
            callBack?.Invoke();
        }
    }
}
