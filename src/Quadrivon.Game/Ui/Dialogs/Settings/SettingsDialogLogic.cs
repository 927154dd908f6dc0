/*
 * Keeps the sound and vibration switches in step with the game's managers, which hold the real
 * state. Each opening copies that state to the view without animation, while a click flips it in
 * the manager, animates the switch and reports the new value. The cross, the background and the
 * back key all lead to Dismiss, which a derived dialog can override to add work before closing.
 */
using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Binders;
using Quadrivon.Game.Ui.Pages;

namespace Quadrivon.Game.Ui.Dialogs.Settings;

/// <summary>What the two settings dialogs share: the switches, and three ways of being dismissed.</summary>
/// <param name="shownFrom">The screen that the dialog reports it was opened from.</param>
public abstract class SettingsDialogLogic<T>(DlgShow.SourceEnum shownFrom) : BaseDialog<T>
    where T : BaseUI, ISettingsBinder
{
    private static GameManager Game => GameManager.Instance;

    public override void SetInputActive(bool active)
    {
        base.SetInputActive(active);
        // BasePage turns input off as the closing animation starts and on again when it ends, so
        // the background button follows the same span.
        UI.BGBtn.Interactable = active;
    }

    public void SetSoundState(bool on, bool animated)
    {
        UI.SoundSwitchToggleSwitchToggle.Switch(on, animated);
        UI.SoundIconOnGo.SetActive(on);
        UI.SoundIconOffGo.SetActive(!on);
    }

    public void SetVibrationState(bool on, bool animated)
    {
        UI.VIbrationSwitchToggleSwitchToggle.Switch(on, animated);
        UI.VIbrationIconOnGo.SetActive(on);
        UI.VIbrationIconOffGo.SetActive(!on);
    }

    /// <summary>Neither dialog has a music switch to show.</summary>
    public void SetMusicState(bool on, bool animated)
    {
    }

    public void OnMusicBtnClick() => Game.SoundMgr.SetBGMEnable(!Game.SoundMgr.BGMEnable);

    protected static void ReportClick(BtnClick.BtnNameEnum button) =>
        AnalyticsBtnClick.SendBtnClick(button, BtnClick.SourceEnum.SourceSettingDlg);

    protected override void OnCreate()
    {
        // Wired once, as the page is created once. The delegates call the virtual Dismiss, so a
        // derived override runs; an override of OnCreate must call this one to keep these buttons
        // working.
        UI.CloseBtn.Clicked += Dismiss;
        UI.BGBtn.Clicked += Dismiss;
        UI.SoundToggleButtonBtn.Clicked += ToggleSound;
        UI.VIbrationToggleButtonBtn.Clicked += ToggleVibration;
    }

    protected override void OnOpen(object[] args) => RefreshSwitches();

    protected override void SendShowEvent(UIParam? param) =>
        AnalyticsShow.SendDlgShow(DlgShow.DlgNameEnum.DlgNameSettingDlg, DlgShow.TimingEnum.TimingClick, shownFrom);

    protected override bool OnProcessBackEvent()
    {
        Dismiss();
        // True tells the manager that the key was taken, so pages below do not get it.
        return true;
    }

    protected virtual void Dismiss() => Close();

    protected void RefreshSwitches()
    {
        SetSoundState(Game.SoundMgr.SoundEnable, animated: false);
        SetVibrationState(Game.VibrateMgr.IsVibrateOn, animated: false);
    }

    private static void ReportSwitch(SwClick.SwNameEnum name, bool on) => AnalyticsBtnClick.SendSwCLick(
        name, on ? SwClick.StateEnum.StateOn : SwClick.StateEnum.StateOff, SwClick.SourceEnum.SourceSettingDlg);

    private void ToggleSound()
    {
        // Read from the manager, not the view: with sound on this gives false, which is stored,
        // shown and reported as StateOff.
        var on = !Game.SoundMgr.SoundEnable;
        Game.SoundMgr.SetSoundEnable(on);
        SetSoundState(on, animated: true);
        ReportSwitch(SwClick.SwNameEnum.SwNameVoiceSw, on);
    }

    private void ToggleVibration()
    {
        var on = !Game.VibrateMgr.IsVibrateOn;
        Game.VibrateMgr.SetVibrateState(on);
        SetVibrationState(on, animated: true);
        ReportSwitch(SwClick.SwNameEnum.SwNameShockSw, on);
    }
}
