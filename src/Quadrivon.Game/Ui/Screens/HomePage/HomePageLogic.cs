/*
 * Leads from the home page to the play page, the settings dialog or the quit dialog. While the
 * page is open, the advert manager is told that the player is at home. The red dot on the settings
 * button follows the message count, which is read again on opening, on closing and whenever the
 * message event fires.
 */
using Quadrivon.Core.Messaging;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Screens.HomePage;

/// <summary>The screen between games: Play, the settings, and the way out of the app.</summary>
public sealed class HomePageLogic : BasePage<Home>
{
    protected override void OnCreate()
    {
        UI.PlayBtn.Clicked += Play;
        UI.SettingBtn.Clicked += OpenSettings;
    }

    protected override void OnOpen(object[] args)
    {
        CheckFeedBackMsg();
        GameManager.Instance.AdMgr.SetInHome(true);
    }

    protected override void SendShowEvent(UIParam? param) =>
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameHomeScr, param?.ScrShowSource ?? default);

    protected override void OnClose()
    {
        CheckFeedBackMsg();
        GameManager.Instance.AdMgr.SetInHome(false);
    }

    protected override bool OnProcessBackEvent()
    {
        // Back does not leave the app by itself; it asks through the quit dialog.
        Show(UIType.QuitDialog);
        return true;
    }

    protected override void AddEvent()
    {
        // Removing first keeps a repeated AddEvent from registering the handler twice.
        RemoveEvent();
        Messager.Add(MessageCmd.OnParleyMsgChange, CheckFeedBackMsg);
    }

    protected override void RemoveEvent() => Messager.Remove(MessageCmd.OnParleyMsgChange, CheckFeedBackMsg);

    private void CheckFeedBackMsg() => UI.SettingRedPointGo.SetActive(GameManager.Instance.ParleyMgr.GetMsgCount() > 0);

    private void Play()
    {
        var fromHome = new UIParam { ScrShowSource = ScrShow.SourceEnum.SourceHomeScr };
        // The value after the UIParam arrives as args[0] in PlayPageLogic.OnOpen, which casts it
        // to this enum, so its place and type must stay.
        ChangePage(UIType.PlayPage, fromHome, NewGameStart.SourceEnum.SourceHomeScr);
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNamePlayBtn, BtnClick.SourceEnum.SourceHomeScr);
    }

    private void OpenSettings()
    {
        Show(UIType.HomeSettingDialog);
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameSettingBtn, BtnClick.SourceEnum.SourceHomeScr);
    }
}
