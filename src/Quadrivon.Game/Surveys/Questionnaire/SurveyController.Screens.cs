using Quadrivon.Game.App;
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Game.Surveys.Questionnaire.Screens;
using Quadrivon.Game.Ui;

namespace Quadrivon.Game.Surveys.Questionnaire;

public sealed partial class SurveyController
{
    private SurveyLogic? _ui;

    private static UIManager UIMgr => GameManager.Instance.UIMgr;

    /// <summary>Opens the invitation.</summary>
    public void ShowGuide(DlgShow.SourceEnum sourceType) => UIMgr.OpenPage(
        UIType.SurveyGuide,
        new UIParam { DlgShowSource = sourceType },
        new SurveyGuideArgs(this, _config.StartTitle, _config.StartContent, _config.RewardCount));

    public void OnCloseGuide(bool isClickYes, bool withColorBg)
    {
        if (isClickYes)
        {
            ShowSurveyMain(withColorBg);
        }
    }

    /// <summary>Opens the questionnaire where it stands, which is also how a host resumes one that was left.</summary>
    public void ShowSurveyMain(bool withColorBg) =>
        UIMgr.OpenPage(UIType.SurveyMain, param: null, new SurveyMainArgs(this, withColorBg));

    public void ShowComplete() => UIMgr.OpenPage(
        UIType.SurveyFinish,
        param: null,
        new SurveyFinishArgs(_config.FinishTitle, _config.FinishContent, _config.RewardCount));

    public void InitUI(SurveyLogic ui)
    {
        _ui = ui;
        RefreshQuestionPage(CurPageId);
    }

    /// <summary>Does nothing: closing the questionnaire is not reported.</summary>
    public void SendCloseEvent(int curQuestionId)
    {
    }

    /// <summary>Does nothing: the host shows the icon.</summary>
    public void ShowSurveyIcon(bool show)
    {
    }

    /// <summary>Does nothing: the host decides where its icon leads.</summary>
    public void OnClickSurveyIcon()
    {
    }

    /// <summary>Does nothing: a controller holds nothing that needs releasing.</summary>
    public void Clear()
    {
    }

    private void RefreshQuestionPage(int pageId)
    {
        _ui?.RefreshPage(QuestionsOn(pageId), _dataHandler.GetPageRecord(pageId), IsFirstPage(pageId));
        RefreshPageState(pageId);
        RefreshPageBtnState(pageId);
        RefreshProgress(pageId);
    }

    private void RefreshPageState(int pageId) =>
        _ui?.RefreshPageState(IsFirstPage(pageId), isLast: GetNextPageId(pageId) == 0);

    /// <summary>Whether Next and Submit take presses.</summary>
    private void RefreshPageBtnState(int pageId) => _ui?.RefreshNextBtnState(CanClickNextBtn(pageId));

    /// <summary>The page's number on the path taken, out of that number with the pages still to come.</summary>
    private void RefreshProgress(int pageId)
    {
        var number = _dataHandler.GetCompletePageCount(pageId) + 1;
        _ui?.RefreshProgress(number, number + _configParser.GetTargetCount(pageId));
    }

    private static bool IsFirstPage(int pageId) => pageId == SurveyConfig.FirstPageId;
}
