using Quadrivon.Game.App.Haptics;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>A pulse of the vibrator alone.</summary>
public sealed class VibrateAni(float delay) : BoardAni(delay, duration: 1.1f)
{
    protected override void OnStart() => Vibrate(TapticType.Medium);
}
