/*
 * Picks one of three strengths from the combo and hands the shake to the shared shake manager when
 * the task starts.
 */
using Quadrivon.Game.App;
using Quadrivon.Game.App.Shaking;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Game.Ui;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Shakes a page at once, the harder the longer the combo.</summary>
public sealed class ShakeAni(int combo, UIType type) : BoardAni(delay: 0, duration: 0.2f)
{
    protected override void OnStart()
    {
        // Combos of 4 and more share the top level, and whatever is below 3 gets the lowest.
        var strength = combo switch
        {
            >= 4 => ScreenShakeDefine.ComboLevel3Params,
            3 => ScreenShakeDefine.ComboLevel2Params,
            _ => ScreenShakeDefine.ComboLevel1Params,
        };
        GameManager.Instance.ScreenShakeMgr.Shake(type, new BounceShake(strength));
    }
}
