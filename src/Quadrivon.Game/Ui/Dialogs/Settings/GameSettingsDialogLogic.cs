/*
 * Adds home and restart buttons to the shared settings dialog, each of which reports its click,
 * runs the opener's action and then dismisses, so CloseAction follows on those paths too.
 */
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Game.Ui.Binders.Screens;

namespace Quadrivon.Game.Ui.Dialogs.Settings;

/// <summary>The settings during a game. Going home and restarting are left to whoever opened the dialog.</summary>
public sealed class GameSettingsDialogLogic() : SettingsDialogLogic<GameSettingDialog>(DlgShow.SourceEnum.SourceMainScr)
{
    private GameSettingsDialogArgs? _args;

    protected override void OnCreate()
    {
        base.OnCreate();
        UI.HomeBtnBtn.Clicked += () => Leave(BtnClick.BtnNameEnum.BtnNameHomeBtn, _args?.BackHomeAction);
        UI.RestartBtnBtn.Clicked += () => Leave(BtnClick.BtnNameEnum.BtnNameRestartBtn, _args?.RestartAction);
    }

    protected override void OnOpen(object[] args)
    {
        base.OnOpen(args);
        if (args is [GameSettingsDialogArgs given, ..])
        {
            // The page object is reused, so an opening without this record keeps the previous one.
            _args = given;
        }
    }

    protected override void RemoveEvent() => RefreshSwitches();

    protected override void Dismiss()
    {
        // Runs while the page still counts as open; the closing animation starts only afterwards.
        _args?.CloseAction?.Invoke();
        Close();
    }

    private void Leave(BtnClick.BtnNameEnum button, Action? action)
    {
        ReportClick(button);
        action?.Invoke();
        Dismiss();
    }
}
