/*
 * Runs the rating dialog, from the star animation to the store review or the support chat. The
 * chosen rating decides which button shows, and that button's click decides where the player goes.
 * A chat that cannot open at once puts the dialog into a wait, which ends when the chat starts,
 * the time runs out or the dialog closes. The field _parleyWait marks that state, and EndWait
 * undoes it.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Game.Services.Support;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>Asks for a rating. Five stars lead to the store's review, and fewer to the support chat.</summary>
public sealed class RateUsDialogLogic : BaseDialog<RateusDialog>
{
    /// <summary>The seconds that the support chat is given to start.</summary>
    public const float ParleyWaitTime = 5;

    public const string ParleyEntranceId = ParleyConst.RateEntranceID;

    private const int TopRating = 5;
    /// <summary>
    /// Four full turns, which over the five seconds of the wait makes 288 degrees a second.
    /// </summary>
    private const float LoadingTurn = -1440;

    /// <summary>
    /// Not null exactly while the dialog waits for the chat; it also blocks a second feedback
    /// click.
    /// </summary>
    private Routine? _parleyWait;

    private static ParleyManager Chat => GameManager.Instance.ParleyMgr;

    protected override void OnCreate()
    {
        UI.BtnGreatBtn.Clicked += OnGreatClick;
        UI.BtnFeedbackBtn.Clicked += OnFeedbackClick;
        UI.CloseBtn.Clicked += OnCloseClick;
    }

    protected override void OnOpen(object[] args)
    {
        // Must precede the set-up below, since ending a leftover wait enables the stars and shows
        // the feedback button.
        EndWait();
        UI.RateStarRateStar.Init(rating => ShowButton(rating == TopRating ? UI.BtnGreatGo : UI.BtnFeedbackGo));
        // The stars stay locked until their entrance animation completes.
        UI.RateStarRateStar.EnableControl(false);
        UI.RateStarAnimation.Play(onComplete: () => UI.RateStarRateStar.EnableControl(true));
        ShowButton(UI.BtnGreyGo);
    }

    // However the dialog is closed, a chat that starts afterwards must not spring open.
    protected override void RemoveEvent() => EndWait();

    private static void ReportClick(BtnClick.BtnNameEnum button) =>
        AnalyticsBtnClick.SendBtnClick(button, BtnClick.SourceEnum.SourceRateusDlg);

    private static void MarkRated() => GameManager.Instance.DataMgr.PopupDataMgr.SetRateUsIsRated(true);

    /// <summary>The four buttons share one place.</summary>
    private void ShowButton(SceneObject shown)
    {
        ReadOnlySpan<SceneObject> buttons = [UI.BtnGreyGo, UI.BtnGreatGo, UI.BtnFeedbackGo, UI.BtnLoadingGo];
        foreach (var button in buttons)
        {
            button.SetActive(button == shown);
        }
    }

    private void OnCloseClick()
    {
        ReportClick(BtnClick.BtnNameEnum.BtnNameCloseBtn);
        Close();
    }

    private void OnGreatClick()
    {
        ReportClick(BtnClick.BtnNameEnum.BtnNameRateusBtn);
        NativeUtils.ReviewInApp();
        // Marked on the click itself; the review's outcome is not consulted.
        MarkRated();
        Close();
    }

    private void OnFeedbackClick()
    {
        ReportClick(BtnClick.BtnNameEnum.BtnNameFeedbackBtn);
        if (_parleyWait is not null)
        {
            return;
        }

        MarkRated();
        if (!Chat.IsInited())
        {
            // The wait begins before the SDK starts, so that if the event came at once, EndWait
            // would find a wait to undo.
            BeginWait();
            Chat.AddEvent(OpenChat);
            Chat.InitSDK();
        }
        else if (Machine.Current.Http.IsNetworkReachable)
        {
            OpenChat();
        }
        else
        {
            // Offline with the chat already started, nothing is subscribed: the spinner just runs
            // until the network toast.
            BeginWait();
        }
    }

    private void OpenChat()
    {
        // Closing ends the wait through RemoveEvent, so the timeout cannot show its toast over the
        // opened chat.
        Close();
        Chat.OpenFeedBack(ParleyEntranceId);
    }

    private void BeginWait()
    {
        ShowButton(UI.BtnLoadingGo);
        UI.RateStarRateStar.EnableControl(false);
        UI.ParleyLoadingTrans.Rotation = 0;
        UI.ParleyLoadingTrans.TweenRotation(LoadingTurn, ParleyWaitTime).WithEase(Ease.Linear);
        _parleyWait = StartRoutine(GiveUpInTime());
    }

    private IEnumerator GiveUpInTime()
    {
        yield return Wait.Seconds(ParleyWaitTime);
        UIManager.ShowToast(Toast.NetworkError);
        Close();
    }

    /// <summary>
    /// Does nothing without a wait, so both opening and closing may call it freely.
    /// </summary>
    private void EndWait()
    {
        if (_parleyWait is null)
        {
            return;
        }

        _parleyWait.Stop();
        _parleyWait = null;
        Chat.RemoveEvent(OpenChat);
        UI.ParleyLoadingTrans.StopTweens();
        UI.RateStarRateStar.EnableControl(true);
        ShowButton(UI.BtnFeedbackGo);
    }
}
