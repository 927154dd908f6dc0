/*
 * Tells UIManager which page to open: ChangeScene closes the current screen and its dialogs, then
 * hands the value to OpenPage.
 */
namespace Quadrivon.Game.Ui;

/// <summary>The screens of the game.</summary>
public enum UIType
{
    PlayPage,
    HomePage,
    ResultPage,
    PrivacyPolicy,
    GameSettingDialog,
    HomeSettingDialog,
    VersionUpdateTipDialog,
    VersionUpdateForceDialog,
    ConfirmDialog,
    QuitDialog,
    SurveyGuide,
    SurveyFinish,
    SurveyMain,
    RateUsDialog,
    AttPopupDialog,
    ToastDialog,
    RevivalDialog,
    LocalSurveyDialog,
}
