/*
 * Takes a badge from the object pool at the start, places it, plays the count and its note, and
 * gives the badge back at the end.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Effects;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Shows the combo badge at a world position, to a note that climbs with the count.</summary>
public sealed class ComboAni(float delay, BoardEffects effects, int comboCount, Vector2 centerPos, bool heartMode)
    : BoardAni(delay, duration: 1.1f)
{
    private SceneObject? _effectObj;

    /// <summary>
    /// Count 1 gives Combo1 and count 8 the value seven above it, so those enum values must stay
    /// consecutive. Any other count, 0 included, gives Combo9.
    /// </summary>
    private SoundIndex Note => comboCount is >= 1 and <= 8 ? SoundIndex.Combo1 + (comboCount - 1) : SoundIndex.Combo9;

    protected override void OnStart()
    {
        _effectObj = GameObjectPool.Instance.SpawnSync(effects.ComboTemplate, effects.ComboContainer);
        // The sideways offset is worked out from the spawned badge, so spawning has to come first.
        _effectObj.WorldPosition = centerPos + new Vector2(AnimPosHelper.GetHorizontalOffset(_effectObj, centerPos), 0);
        _effectObj.RequireComponent<ComboEffect>().Play(comboCount);
        PlaySound(Note);
        if (heartMode)
        {
            Vibrate(TapticType.Medium);
        }
    }

    protected override void OnEnd()
    {
        if (_effectObj is not null)
        {
            GameObjectPool.Instance.Despawn(_effectObj);
        }
    }
}
