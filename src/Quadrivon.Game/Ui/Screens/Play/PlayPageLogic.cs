/*
 * Connects the play page's views to the game mode. OnCreate joins the views once; each opening
 * then lays out the slots and enters the mode, and closing leaves the mode and clears the slots.
 * The settings dialog gets callbacks into this page for closing, restarting and going home. A
 * restart keeps the page open and only swaps the game behind a transition.
 */
using Quadrivon.Core.Clocks;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Tweens;
using Quadrivon.Game.App;
using Quadrivon.Game.Flow;
using Quadrivon.Game.Presentation.Play;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Screens.Play;

/// <summary>The screen on which the game is played: opening it enters the game, and closing it leaves.</summary>
public sealed class PlayPageLogic : BasePage<PlayPage>
{
    /// <summary>A player who was away for this long may be shown an advert.</summary>
    public const long InterAdDisplayThresholdMs = 180_000;

    private const float DimmedAlpha = 0.3f;
    private const float DimTime = 0.2f;

    private long _lastLeaveTime = -1;

    private static BasicModule Module => GameManager.Instance.BasicModule;

    public GameView GetGameView() => UI.GameView;

    /// <summary>Switched off, the settings button is dimmed and does not give way.</summary>
    public void EnableTopButton(bool enable)
    {
        var button = UI.SettingBtn;
        button.Enabled = button.Interactable = enable;
        // Without this, a fade still running from an earlier switch would pull against the new
        // one.
        button.Node.StopTweens();
        button.Node.RequireComponent<CanvasGroup>().TweenAlpha(enable ? 1 : DimmedAlpha, DimTime);
    }

    /// <summary>Hidden slots keep their blocks.</summary>
    public void SetSlotsVisible(bool visible) => UI.SlotCanvas.Enabled = visible;

    protected override void OnCreate()
    {
        UI.GameView.Create(UI.BoardView, UI.SlotViews, UI.HintView);
        UI.SettingBtn.Clicked += OnSettingClick;
    }

    /// <param name="args">Begins with the <see cref="NewGameStart.SourceEnum"/> that a new game is to report.</param>
    protected override void OnOpen(object[] args)
    {
        // The settings dialog may have been closed with the page, without being asked to show them again.
        SetSlotsVisible(true);
        // The slots get their ids and scale before EnterMode, so the game starts on slots that are
        // ready.
        LayOutSlots();
        ClickEffectManager.ClickEffectEnabled = true;
        // The first argument is required: an empty array or another type throws here.
        Module.EnterMode(this, (NewGameStart.SourceEnum)args[0]);
    }

    protected override void SendShowEvent(UIParam? param)
    {
        // Opened without a UIParam, the page has no source to report and sends nothing.
        if (param is not null)
        {
            SendShown(param.ScrShowSource);
        }
    }

    protected override void OnClose()
    {
        ClickEffectManager.ClickEffectEnabled = false;
        // The mode is left while the slots still hold their blocks; they are emptied only
        // afterwards.
        Module.ExitMode();
        foreach (var slot in UI.SlotViews)
        {
            slot.Clear();
        }
    }

    protected override bool OnProcessBackEvent()
    {
        // When the module refuses, the key is still reported as handled, so pressing it has no
        // effect.
        if (Module.CanResponseBackEvent())
        {
            GoHome(ScrShow.SourceEnum.SourceMainScr);
        }

        return true;
    }

    protected override void OnPause(bool paused)
    {
        // Leaving stores the time and coming back compares with it. After leaving at 1,000,000 ms,
        // a return at 1,179,999 shows no advert, and one at 1,180,000 asks for it.
        var now = DateTimeExtension.Now.TimestampMs();
        if (paused)
        {
            _lastLeaveTime = now;
        }
        else if (now - _lastLeaveTime >= InterAdDisplayThresholdMs)
        {
            GameManager.Instance.AdMgr.ShowInterAd(null, GameAdConst.Position.BackToGame);
        }
    }

    private static void SendShown(ScrShow.SourceEnum source) =>
        AnalyticsShow.SendScrShow(ScrShow.ScrNameEnum.ScrNameMainScr, source);

    private void LayOutSlots()
    {
        // The first slot is measured for all of them, so the slots share one scale.
        var scale = BannerHelper.GetSlotViewScaleFactor(UI.SlotViews[0].SelfTrans);
        foreach (var (id, slot) in UI.SlotViews.Index())
        {
            slot.Init(id, scale, EPlaceMode.Manual);
            slot.SetMinYPosition(BannerHelper.MinYInPx());
        }
    }

    private void OnSettingClick()
    {
        var param = new UIParam
        {
            DlgShowTiming = DlgShow.TimingEnum.TimingClick,
            DlgShowSource = DlgShow.SourceEnum.SourceMainScr,
        };
        // CloseAction brings back the slots that are hidden just below. The source passed to
        // GoHome tells this way home from the back key.
        Show(UIType.GameSettingDialog, param, new GameSettingsDialogArgs(
            CloseAction: () => SetSlotsVisible(true),
            RestartAction: Restart,
            BackHomeAction: () => GoHome(ScrShow.SourceEnum.SourceSettingDlg)));
        UI.SettingRedPointGo.SetActive(false);
        SetSlotsVisible(false);
        AnalyticsBtnClick.SendBtnClick(BtnClick.BtnNameEnum.BtnNameSettingBtn, BtnClick.SourceEnum.SourceMainScr);
    }

    private void GoHome(ScrShow.SourceEnum source) =>
        ChangePage(UIType.HomePage, new UIParam { ScrShowSource = source });

    private void Restart()
    {
        GameManager.Instance.AdMgr.ShowInterAd(null, GameAdConst.Position.GameRestart);
        // The old game is saved before StartGame replaces it. Without a controller, nothing is
        // started.
        UIManager.PlayTransition(() =>
        {
            Module.SaveGame();
            Module.Controller?.StartGame(NewGameStart.SourceEnum.SourceMainScr, forceRestart: true);
        });
        // No page opens on a restart, so SendShowEvent does not run and the screen is reported by
        // hand.
        SendShown(ScrShow.SourceEnum.SourceSettingDlg);
    }
}
