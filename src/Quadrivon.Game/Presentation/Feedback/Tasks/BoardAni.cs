using Quadrivon.Game.App;
using Quadrivon.Game.App.Haptics;
using Quadrivon.Game.App.Sound;

namespace Quadrivon.Game.Presentation.Feedback.Tasks;

/// <summary>Feedback on the board, which may also be heard and felt.</summary>
public abstract class BoardAni(float delay, float duration) : AniTask(AniDefine.AniGroupBoard, delay, duration)
{
    protected static void PlaySound(SoundIndex sound) => GameManager.Instance.SoundMgr.PlaySound(sound);

    protected static void Vibrate(TapticType type) => GameManager.Instance.VibrateMgr.PlayVibrate(type);
}
