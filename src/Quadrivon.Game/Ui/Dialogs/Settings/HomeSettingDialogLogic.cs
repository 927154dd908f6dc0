/*
 * Adds web links, an unread marker and a support chat entry to the shared settings dialog. A
 * feedback click only starts a wait; OnUpdate then polls each frame until the chat is initialised
 * and the network reachable, and opens the chat, or shows a network toast once the time limit
 * passes. Following a link or closing the dialog ends the wait silently.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Game.App;
using Quadrivon.Game.Services;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Support;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Platform;

namespace Quadrivon.Game.Ui.Dialogs.Settings;

/// <summary>The settings on the home page, with the ways out to the store, the legal pages and support.</summary>
public sealed class HomeSettingDialogLogic() : SettingsDialogLogic<HomeSettingDialog>(DlgShow.SourceEnum.SourceHomeScr)
{
    /// <summary>The seconds that the support chat and the network are given.</summary>
    public const float FeedbackEnterTimeLimit = 7;

    private bool _isEnteringFeedback;
    private float _feedbackEnterTime;

    private static ParleyManager Chat => GameManager.Instance.ParleyMgr;

    private static bool IsOnline => Machine.Current.Http.IsNetworkReachable;

    protected override void OnCreate()
    {
        base.OnCreate();
        UI.RateUsBtn.Clicked += () => Browse(WebPages.Store, BtnClick.BtnNameEnum.BtnNameRateusBtn);
        UI.PrivacyPolicyBtn.Clicked += () =>
            Browse(WebPages.PrivacyPolicy, BtnClick.BtnNameEnum.BtnNamePrivacypolicyBtn);
        UI.TermsOfServiceBtn.Clicked += () =>
            Browse(WebPages.TermsOfService, BtnClick.BtnNameEnum.BtnNameTermsofserviceBtn);
        UI.FeedBackBtn.Clicked += OnFeedbackClick;
    }

    protected override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        // Changes announced while the dialog was closed went unheard, so the marker is read
        // afresh.
        RefreshRedPoint();
        Chat.InitSDK();
    }

    protected override void AddEvent()
    {
        // AddEvent runs at each opening, even of a page already open, so the old subscription goes
        // first to keep just one.
        RemoveEvent();
        Messager.Add(MessageCmd.OnParleyMsgChange, RefreshRedPoint);
    }

    protected override void RemoveEvent() => Messager.Remove(MessageCmd.OnParleyMsgChange, RefreshRedPoint);

    /// <summary>
    /// The page is reused, so this restores the plain icon for the next opening; without a reason
    /// no toast shows.
    /// </summary>
    protected override void OnClose() => StopFeedbackEntering();

    protected override void OnUpdate()
    {
        if (!_isEnteringFeedback)
        {
            return;
        }

        // The frame that runs out of time is still a last chance for the chat.
        _feedbackEnterTime += Stage.DeltaTime;
        if (_feedbackEnterTime > FeedbackEnterTimeLimit)
        {
            StopFeedbackEntering(Toast.NetworkError);
        }

        if (!Chat.IsInited())
        {
            Chat.InitSDK();
        }
        else if (IsOnline)
        {
            Chat.OpenFeedBack(ParleyConst.SettingEntranceID);
            StopFeedbackEntering();
        }
    }

    private void Browse(string address, BtnClick.BtnNameEnum button)
    {
        StopFeedbackEntering();
        Machine.Current.Shell.OpenUrl(address);
        ReportClick(button);
    }

    private void RefreshRedPoint() => UI.FeedbackRedPointGo.SetActive(Chat.GetMsgCount() > 0);

    private void OnFeedbackClick()
    {
        // A repeated click while online leaves the clock alone, but one while offline restarts it:
        // 5 seconds into the wait, the first has 2 left and the second a full 7.
        if (!_isEnteringFeedback || !IsOnline)
        {
            _feedbackEnterTime = 0;
            SetEnteringFeedback(true);
        }

        ReportClick(BtnClick.BtnNameEnum.BtnNameFeedbackBtn);
    }

    /// <param name="reason">The term of a toast to show, if the player should be told.</param>
    private void StopFeedbackEntering(string? reason = null)
    {
        // A call that finds no wait in progress stays quiet, even with a reason.
        if (_isEnteringFeedback && reason is not null)
        {
            UIManager.ShowToast(reason);
        }

        SetEnteringFeedback(false);
    }

    private void SetEnteringFeedback(bool isEntering)
    {
        _isEnteringFeedback = isEntering;
        UI.FeedbackIconGo.SetActive(!isEntering);
        UI.FeedbackLoadingIconGo.SetActive(isEntering);
    }
}
