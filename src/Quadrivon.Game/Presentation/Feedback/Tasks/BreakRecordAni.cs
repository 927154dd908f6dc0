/*
 * Gives the sound, the vibration and the banner in one start step; it has no end step, so the 1.5
 * seconds only hold its place in the player.
 */
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Shows the banner for passing the best score.</summary>
public sealed class BreakRecordAni(float delay, BoardEffects effects) : BoardAni(delay, duration: 1.5f)
{
    protected override void OnStart()
    {
        PlaySound(SoundIndex.BreakRecord);
        Vibrate(TapticType.Success);
        effects.PlayBreakRecord();
    }
}
