using Quadrivon.Engine;

namespace Quadrivon.Game.App.Sound.Steps;

/// <summary>
/// Plays at full volume for <paramref name="startTime"/> seconds, then falls at the rate that passes
/// <paramref name="endValue"/> after <paramref name="fadeTime"/> more, and keeps falling.
/// </summary>
public sealed class FadeEffect(float startTime, float fadeTime, float endValue) : VolumeEffect
{
    private float _volume = 1;
    private float _elapsed;

    public override void Tick()
    {
        if (_elapsed >= startTime)
        {
            _volume -= (1 - endValue) * (fadeTime > 0 ? Stage.FixedDeltaTime / fadeTime : 1);
            Source.Volume = _volume;
        }

        _elapsed += Stage.FixedDeltaTime;
    }
}
