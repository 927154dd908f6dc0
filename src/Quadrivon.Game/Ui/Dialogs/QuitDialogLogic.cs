using Quadrivon.Game.App.Device;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs;

/// <summary>Asks whether to leave. Yes sends the game to the background, where it saves; it does not end it.</summary>
public sealed class QuitDialogLogic : BaseDialog<QuitDialog>
{
    private bool _closeImmediately;

    protected override void OnCreate()
    {
        UI.CloseBtn.Clicked += Stay;
        UI.BGBtn.Clicked += Stay;
        UI.ComfirmBtnBtn.Clicked += Leave;
    }

    protected override void OnOpen(object[] args) => _closeImmediately = false;

    protected override void SendShowEvent(UIParam? param) => AnalyticsShow.SendDlgShow(
        DlgShow.DlgNameEnum.DlgNameQuitgameDlg, DlgShow.TimingEnum.TimingClick, DlgShow.SourceEnum.SourceHomeScr);

    protected override bool OnProcessBackEvent()
    {
        Close();
        return true;
    }

    protected override void PlayOutAnimation(Action done)
    {
        // No frame runs in the background, so the animation would be waiting for the player's return.
        if (_closeImmediately)
        {
            done();
        }
        else
        {
            base.PlayOutAnimation(done);
        }
    }

    private void Stay()
    {
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameCloseBtn, BtnClick.SourceEnum.SourceQuitgameDlg);
        Close();
    }

    private void Leave()
    {
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameYesBtn, BtnClick.SourceEnum.SourceQuitgameDlg);
        _closeImmediately = true;
        Close();
        AndroidNativeBridge.MoveTaskToBack();
    }
}
