using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>The thump that comes just before a board clear's celebration.</summary>
public sealed class ClearBoardBoomAni(float delay, BoardEffects effects) : ClearBoardLightAni(delay, effects)
{
    protected override void OnStart()
    {
        Vibrate(TapticType.Heavy);
        base.OnStart();
    }
}
