using System.Collections;
using System.Numerics;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>The banner that unfolds across the board to say why the game is over.</summary>
public sealed class ChessFinishTip : Component
{
    private const float FadeSeconds = 0.3f;
    private const float StaySeconds = 1;

    [FromTemplate] private readonly CanvasGroup _canvasGroup = null!;

    private Tween? _seq;

    public void Init() => Node.SetActive(false);

    /// <summary>Ends a little before the banner fades, which it does by itself.</summary>
    public IEnumerator PlayAni()
    {
        _seq?.Stop();
        _canvasGroup.Alpha = 0;
        Node.LocalScale = Vector2.UnitX;
        Node.SetActive(true);
        _seq = Animate.Sequence()
            .Append(_canvasGroup.TweenAlpha(1, FadeSeconds))
            .Join(Node.TweenScale(1, FadeSeconds).WithEase(Ease.InSine))
            .AppendInterval(StaySeconds)
            .Append(_canvasGroup.TweenAlpha(0, FadeSeconds));
        yield return Wait.Seconds(StaySeconds);
    }

    public void Clear()
    {
        _seq?.Stop();
        Node.SetActive(false);
    }
}
