using Quadrivon.Core.Utilities;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire;

/// <summary>Drives a run of a questionnaire: answers choose the next page, the recorded path the previous.</summary>
public sealed partial class SurveyController
{
    private readonly SurveyConfig _config;
    private readonly SurveyConfigParser _configParser;
    private readonly SurveyDataHandler _dataHandler;

    /// <param name="config">A sound document. Its options are shuffled in place.</param>
    public SurveyController(SurveyConfig config, SurveyRecord record)
    {
        _config = config;
        ShuffleOptions();
        _configParser = new SurveyConfigParser(config);
        _dataHandler = new SurveyDataHandler(record);
        record.Reconcile(_configParser);
        InitFirstPage();
    }

    /// <summary>The player has left a page, so the record is worth saving.</summary>
    public event Action? PageLeft;

    /// <summary>The answers have been reported.</summary>
    public event Action? Submitted;

    public int CurPageId { get; private set; }

    public static bool HasSelected(QuestionRecord? answer) =>
        answer?.Selects.Values.Any(option => option.IsSelected) ?? false;

    public SurveyRecord GetRecord() => _dataHandler.Record;

    public void OnSingleSelect(int questionId, int selectId) => OnMultiSelect(questionId, selectId, multiSingleId: 0);

    /// <param name="multiSingleId">The question's exclusive option; 0 when it has none.</param>
    public void OnMultiSelect(int questionId, int selectId, int multiSingleId)
    {
        _dataHandler.OnSelect(CurPageId, questionId, selectId, multiSingleId);
        RefreshPageState(CurPageId);
        RefreshPageBtnState(CurPageId);
    }

    public void OnInput(int questionId, int selectId, string content)
    {
        _dataHandler.OnInput(CurPageId, questionId, selectId, content);
        RefreshPageState(CurPageId);
        RefreshPageBtnState(CurPageId);
    }

    public void OnClickNext()
    {
        if (GetNextPageId(CurPageId) is not 0 and var next)
        {
            SetUserProperties();
            _dataHandler.OnNextPage(CurPageId, next, QuestionsOn(next));
            _dataHandler.SetChanged();
            TurnTo(next);
        }
    }

    public void OnClickPrevious()
    {
        if (_dataHandler.GetPreviousPage(CurPageId) is not 0 and var previous)
        {
            TurnTo(previous);
        }
    }

    /// <summary>Reports the pages that led here, and none of a branch that the player turned back from.</summary>
    public void OnClickSubmit()
    {
        SetUserProperties();
        foreach (var question in _dataHandler.GetPath(CurPageId).SelectMany(QuestionsOn))
        {
            SurveyReporter.SendSingleAnalyze(_config, GetRecord(), question);
        }

        Submitted?.Invoke();
        ShowComplete();
    }

    /// <summary>The player has closed the questionnaire, or the app, in the middle of a page.</summary>
    public void OnInterrupt() => PageLeft?.Invoke();

    public void OnFinish() => _dataHandler.OnComplete();

    /// <returns>0 when the page, as it is answered now, ends the questionnaire.</returns>
    public int GetNextPageId(int pageId) => QuestionsOn(pageId) is [.., var last]
        ? _configParser.GetQuestion(GetNextQuestionId(last.Id))?.PageId ?? 0
        : 0;

    public int GetNextQuestionId(int questionId)
    {
        var question = _configParser.GetQuestion(questionId);
        var chosen = question is { Type: EQuestionType.Single }
            ? _dataHandler.GetSingleSelectId(question.PageId, questionId)
            : 0;
        return chosen != 0 && _configParser.GetOptionConfig(questionId, chosen) is { NextId: not 0 } option
            ? option.NextId
            : question?.NextId ?? 0;
    }

    public EQuestionType? GetQuestionType(int questionId) => _configParser.GetQuestion(questionId)?.Type;

    public bool CanClickNextBtn(int pageId) => QuestionsOn(pageId).Where(question => question.IsForce).All(IsAnswered);

    /// <param name="isSelect">False clears nothing: an empty value is never sent.</param>
    private static void SetUserProperty(bool isSelect, QuestionConfig question, OptionConfig option)
    {
        var name = string.IsNullOrEmpty(option.PropertyId) ? question.PropertyId : option.PropertyId;
        var value = isSelect ? option.PropertyValue : "";
        if (!string.IsNullOrEmpty(name) && value is not (null or "" or "null"))
        {
            GameAnalytics.SetUserProperty(name, value);
        }
    }

    private void ShuffleOptions()
    {
        foreach (var question in _config.Question)
        {
            if (question is { Random: true, Options: { } options })
            {
                var movable = options.FindAll(option => !option.StayInRandom).Shuffle();
                var next = 0;
                question.Options = options.ConvertAll(option => option.StayInRandom ? option : movable[next++]);
            }
        }
    }

    // The highest recorded page, leaving out any that the answers no longer lead to: one on a branch that the player
    // turned back from, or behind a required question that a newer document has added.
    private void InitFirstPage()
    {
        var page = CurPageId = SurveyConfig.FirstPageId;
        _dataHandler.OnNextPage(0, page, QuestionsOn(page));
        while (CanClickNextBtn(page) && GetNextPageId(page) is var next && _dataHandler.GetPreviousPage(next) == page)
        {
            page = next;
            CurPageId = Math.Max(CurPageId, page);
        }
    }

    private IReadOnlyList<QuestionConfig> QuestionsOn(int pageId) => _configParser.GetPage(pageId) ?? [];

    // A question of an unknown type is not shown, and so must not hold the player up.
    private bool IsAnswered(QuestionConfig question)
    {
        var answer = GetRecord().GetQuestionRecord(question.PageId, question.Id);
        return question.Type == EQuestionType.Input
            ? !string.IsNullOrEmpty(answer?.Input)
            : !question.IsChoice() || HasSelected(answer);
    }

    private void SetUserProperties()
    {
        foreach (var question in QuestionsOn(CurPageId))
        {
            foreach (var option in question.Options ?? [])
            {
                if (_dataHandler.IsSelect(CurPageId, question.Id, option.Id))
                {
                    SetUserProperty(isSelect: true, question, option);
                }
            }
        }
    }

    private void TurnTo(int pageId)
    {
        CurPageId = pageId;
        PageLeft?.Invoke();
        RefreshQuestionPage(pageId);
    }
}
