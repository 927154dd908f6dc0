/*
 * Fades a canvas group to nothing and then runs the callback; Show makes it opaque again.
 */
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.Presentation.Decor;

/// <summary>A panel that fades away.</summary>
public sealed class BoardDisappearPanel : Component
{
    private const float FadeSeconds = 0.2f;

    [FromTemplate] private readonly CanvasGroup _canvasGroup = null!;

    public void Show()
    {
        // A fade still running would otherwise pull the alpha back down.
        _canvasGroup.StopTweens();
        _canvasGroup.Alpha = 1;
    }

    public Tween Disappear(Action? callback) => _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(callback);
}
