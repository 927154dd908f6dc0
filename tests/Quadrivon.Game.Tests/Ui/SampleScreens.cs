/*
 * Opens any screen with arguments that give it something to show, for tests that go through the
 * whole table of screens. Open prepares the stored survey state and then opens the page with what
 * ArgumentsOf returns; a test may also take the arguments alone and open the page in its own way.
 */
using Quadrivon.Core.Store;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Surveys.FirstStart;
using Quadrivon.Game.Surveys.Questionnaire;
using Quadrivon.Game.Surveys.Questionnaire.Screens;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Arguments;
using Quadrivon.Harness;

namespace Quadrivon.Game.Tests.Ui;

/// <summary>Any screen of the table, with something to show.</summary>
internal static class SampleScreens
{
    /// <summary>Opens it above whatever is there; the survey at its last question, so that it can go back.</summary>
    public static void Open(TestApp app, UIType screen)
    {
        var survey = StoreRoot.Inst.LocalSurveyData;
        // The local survey counts as unfinished only when it is the screen asked for. This is set
        // before the page opens, so that the page finds it.
        survey.Finished = screen != UIType.LocalSurveyDialog;
        survey.CurrentProgress = LocalSurveyDefine.StepEverPlayed;
        // A screen that the start has already brought up is left as it is, and its sample
        // arguments are not used.
        if (!app.Game.UIMgr.IsPageOpen(screen))
        {
            app.Game.UIMgr.OpenPage(screen, new UIParam(), ArgumentsOf(screen));
        }
    }

    /// <summary>
    /// Each array must hold the types that its page reads from its arguments; a screen not named
    /// here opens with none.
    /// </summary>
    public static object[] ArgumentsOf(UIType screen) => screen switch
    {
        UIType.PlayPage => [NewGameStart.SourceEnum.SourceHomeScr],
        UIType.ResultPage => [new ResultArgs(Score: 120, BestScore: 4820, HasBreakRecord: false, TodayFinishCount: 1)],
        UIType.ToastDialog => [new ToastArgs("Hello")],
        UIType.ConfirmDialog => [new ConfirmDialogArgs("Sure?", "This cannot be undone.", null, null)],
        UIType.VersionUpdateTipDialog or UIType.VersionUpdateForceDialog => [false],
        UIType.SurveyGuide => [new SurveyGuideArgs(StartQuestionnaire(), "Got a minute?", "Tell us more.", 1)],
        UIType.SurveyMain => [new SurveyMainArgs(StartQuestionnaire(), WithColorBG: true)],
        UIType.SurveyFinish => [new SurveyFinishArgs("Thank you", "That was all.", 1)],
        _ => [],
    };

    private static SurveyController StartQuestionnaire()
    {
        var manager = new SurveyManager();
        manager.Init();
        // Fails at once if Init has made no controller, or one of another type, before a survey
        // page is given it.
        return Assert.IsType<SurveyController>(manager.Controller);
    }
}
