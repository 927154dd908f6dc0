/*
 * Fades a grey image from transparent to opaque, starting afresh on each call because the brick is
 * reused through a pool.
 */
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Tweens;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Presentation.Overlays.Waves;

/// <summary>A grey brick that fades in over a coloured one.</summary>
public sealed class GreyBrick : Component
{
    [FromTemplate] private readonly Image _image = null!;

    public void StartEffect(float duration)
    {
        // A tween left from earlier use would otherwise keep changing the alpha.
        _image.StopTweens();
        _image.Color = Color.White.WithAlpha(0);
        _image.TweenAlpha(1, duration);
    }
}
