/*
 * Passes clicks on the icon to the survey controller given to Init, and fades the icon in when
 * asked.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A button that a host can put on its home screen while a survey is running.</summary>
public sealed class SurveyIcon : Component
{
    private const float FadeSeconds = 0.5f;

    private SurveyController? _controller;

    [FromTemplate]
    public Button Btn { get; set; } = null!;

    [FromTemplate]
    public SceneObject AniRoot { get; set; } = null!;

    [FromTemplate]
    public CanvasGroup CanvasGroup { get; set; } = null!;

    public void Init(SurveyController controller) => _controller = controller;

    public void PlayShowAni()
    {
        // Starting from zero makes a repeated call fade in from the beginning.
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// The controller is looked up at each click, so Init may come after this; until then a click
    /// does nothing.
    /// </summary>
    protected override void OnAwake() => Btn.Clicked += () => _controller?.OnClickSurveyIcon();

    protected override void OnDestroy() => Btn.RemoveAllListeners();
}
