/*
 * Ties each UIType to its layer, its page logic and its binder. The list is built once, when the
 * class is first used, and Entry turns its two type arguments into Type objects, so no page is
 * created here. The layer decides what covers what, since its value is where its pages start to
 * sort.
 */
using Quadrivon.Game.Surveys.FirstStart;
using Quadrivon.Game.Surveys.Questionnaire.Screens;
using Quadrivon.Game.Ui.Binders.Screens;
using Quadrivon.Game.Ui.Dialogs;
using Quadrivon.Game.Ui.Dialogs.Settings;
using Quadrivon.Game.Ui.Dialogs.VersionUpdate;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Game.Ui.Screens.HomePage;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Game.Ui.Screens.ResultPage;

namespace Quadrivon.Game.Ui;

/// <summary>Every screen with its layer, its logic and its binder. The binder's name leads to the template.</summary>
public static class ScreenTable
{
    /// <summary>
    /// Result sits in Dialog, from 3000, so it opens above the play page, which sorts from 1000 in
    /// Panel. The Overlay entries start at 6000, above Transition at 5500.
    /// </summary>
    public static IReadOnlyList<UIInfo> Entries { get; } =
    [
        Entry<PlayPageLogic, PlayPage>(UIType.PlayPage, UILayer.Panel),
        Entry<HomePageLogic, Home>(UIType.HomePage, UILayer.Panel),
        Entry<ResultLogic, Result>(UIType.ResultPage, UILayer.Dialog),
        Entry<RevivalDialogLogic, RevivalDialog>(UIType.RevivalDialog, UILayer.Dialog),
        Entry<PrivacyDialogLogic, PrivacyDialog>(UIType.PrivacyPolicy, UILayer.Overlay),
        Entry<GameSettingsDialogLogic, GameSettingDialog>(UIType.GameSettingDialog, UILayer.Dialog),
        Entry<HomeSettingDialogLogic, HomeSettingDialog>(UIType.HomeSettingDialog, UILayer.Dialog),
        Entry<VersionUpdateTipDialogLogic, VersionUpdateTipDialog>(UIType.VersionUpdateTipDialog, UILayer.Dialog),
        Entry<VersionUpdateForceDialogLogic, VersionUpdateForceDialog>(
            UIType.VersionUpdateForceDialog, UILayer.Overlay),
        Entry<ConfirmDialogLogic, ConfirmDialog>(UIType.ConfirmDialog, UILayer.Dialog),
        Entry<QuitDialogLogic, QuitDialog>(UIType.QuitDialog, UILayer.Dialog),
        Entry<SurveyGuideLogic, SurveyGuide>(UIType.SurveyGuide, UILayer.Dialog),
        Entry<SurveyFinishLogic, SurveyFinish>(UIType.SurveyFinish, UILayer.Dialog),
        Entry<SurveyLogic, SurveyMain>(UIType.SurveyMain, UILayer.Dialog),
        Entry<RateUsDialogLogic, RateusDialog>(UIType.RateUsDialog, UILayer.Dialog),
        Entry<AttPopupDialogLogic, AttDialog>(UIType.AttPopupDialog, UILayer.Overlay),
        Entry<ToastDialogLogic, ToastDialog>(UIType.ToastDialog, UILayer.Overlay),
        Entry<LocalSurveyLogic, LocalSurveyDialog>(UIType.LocalSurveyDialog, UILayer.Overlay),
    ];

    /// <summary>
    /// The constraints let the compiler check each pair: HomePageLogic with the binder PlayPage
    /// would not build, as it derives from BasePage of Home. Both types also need a public
    /// constructor without parameters. The policy is Default for each entry, so none of them waits
    /// in the queue.
    /// </summary>
    internal static UIInfo Entry<TLogic, TBinder>(UIType type, UILayer layer)
        where TLogic : BasePage<TBinder>, new()
        where TBinder : BaseUI, new() => new(type, layer, typeof(TLogic), typeof(TBinder), UIPolicy.Default);
}
