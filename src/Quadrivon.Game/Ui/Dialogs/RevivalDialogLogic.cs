using System.Collections;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Services.AdSdk;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>
/// Offers to continue a lost game for a video. Its countdown is only for show: whoever opened the dialog closes it
/// when the time is up.
/// </summary>
public sealed class RevivalDialogLogic : BaseDialog<RevivalDialog>
{
    private const int FirstDigit = 5;
    private const int FirstAudibleDigit = 4;
    private const float FullTurn = 360;

    /// <summary>The ring loses its mask while more than this share of the time is left.</summary>
    private const float UnmaskedShare = 0.3f;

    private Action? _onYesClick;
    private Action<bool>? _onValidCallBack;
    private Action<bool>? _onFinishCallBack;
    private string _adPositionId = "";
    private string _adShowId = "";
    private SceneObject[] _numbers = [];

    private RectMask HalfMask => field ??= UI.HalfMaskGo.RequireComponent<RectMask>();

    private ParticleEmitter NumParticle => field ??= UI.Eff_numberGo.RequireComponent<ParticleEmitter>();

    /// <summary>The moments for rewarded videos are not reported.</summary>
    public void SendRewardAdShowTiming(string adShowId, string position)
    {
    }

    protected override void OnCreate()
    {
        UI.ReviveBtnBtn.Clicked += Watch;
        _numbers = [UI.N0Go, UI.N1Go, UI.N2Go, UI.N3Go, UI.N4Go, UI.N5Go];
    }

    protected override void OnOpen(object[] args)
    {
        ResetContent();
        if (args is [RevivalArgs offer, ..])
        {
            Begin(offer);
        }

        _adShowId = ZorvakAd.Get().CreateAdShowId();
    }

    // Here rather than after closing, where it would also stop the closing animation.
    protected override void RemoveEvent() => StopAllRoutines();

    /// <summary>The finish callback is kept, since the video ends long after the dialog has gone.</summary>
    protected override void OnClose()
    {
        UI.ProgressEffectGo.SetActive(false);
        (_onYesClick, _onValidCallBack) = (null, null);
    }

    /// <summary>Hands a callback over and forgets it, so that it runs once at most.</summary>
    private static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        (var taken, callback) = (callback, null);
        return taken;
    }

    private void ResetContent()
    {
        StopAllRoutines();
        SetNumShow(FirstDigit);
        UI.ProcessImg.FillAmount = 0;
        UI.ProgressEffectTrans.Rotation = 0;
        UI.ProgressEffectGo.SetActive(true);
        HalfMask.Enabled = true;
    }

    private void Begin(RevivalArgs offer)
    {
        _onYesClick = offer.OnWatchBtnClick;
        _onValidCallBack = offer.OnAdCallBack;
        _onFinishCallBack = offer.OnFinishCallBack;
        _adPositionId = offer.AdPositionId;
        UI.ContentAnimation.Play();
        UI.ButtonBoardAnimation.Play();
        StartRoutine(FillRing(offer.CountdownTime));
        StartRoutine(CountDown(offer.CountdownTime));
    }

    private IEnumerator FillRing(float seconds)
    {
        for (var left = seconds; left > 0; left -= Stage.DeltaTime)
        {
            var share = left / seconds;
            HalfMask.Enabled &= share <= UnmaskedShare;
            UI.ProcessImg.FillAmount = 1 - share;
            UI.ProgressEffectTrans.Rotation = share * FullTurn;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator CountDown(float seconds)
    {
        // A wait of a second overshoots by up to a frame.
        for (var left = seconds; left > 0; left -= 1 + Stage.DeltaTime)
        {
            var digit = (int)left;
            SetNumShow(digit);
            NumParticle.Clear();
            NumParticle.Play();
            UI.NumAnimation.Play();
            if (digit <= FirstAudibleDigit)
            {
                GameManager.Instance.SoundMgr.PlaySound(SoundIndex.ReviveCountDown);
            }

            yield return Wait.Seconds(1);
        }
    }

    private void SetNumShow(int digit)
    {
        if (digit > FirstDigit)
        {
            return;
        }

        for (var i = 0; i < _numbers.Length; i++)
        {
            _numbers[i].SetActive(i == digit);
        }
    }

    private void Watch()
    {
        Take(ref _onYesClick)?.Invoke();
        GameManager.Instance.AdMgr.ReviveShowRewardAd(
            GameAdConst.PlacementId.Reward,
            _adPositionId,
            _adShowId,
            isValid => Take(ref _onValidCallBack)?.Invoke(isValid),
            result => Take(ref _onFinishCallBack)?.Invoke(result == ERewardAdResult.Success));
        Close();
    }
}
