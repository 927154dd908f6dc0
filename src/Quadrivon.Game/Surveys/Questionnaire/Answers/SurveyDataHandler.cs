using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>Writes the player's steps and answers into the record. What has no record counts as not chosen.</summary>
public sealed class SurveyDataHandler(SurveyRecord record)
{
    public SurveyRecord Record { get; private set; } = record;

    /// <param name="configs">The questions of the next page.</param>
    public void OnNextPage(int currentPageId, int nextPageId, IReadOnlyList<QuestionConfig> configs)
    {
        // A step back onto the path keeps the way there: a loop in it would cut off the first page.
        if (GetPath(currentPageId).Contains(nextPageId))
        {
            return;
        }

        Record.AddPageRecord(new PageRecord { Id = nextPageId });
        var page = Record.PageRecords[nextPageId];
        page.PrevId = currentPageId;
        page.Reconcile(configs);
    }

    /// <param name="multiSingleId">The question's exclusive option; 0 when it has none.</param>
    public void OnSelect(int pageId, int questionId, int selectId, int multiSingleId)
    {
        if (Record.GetQuestionRecord(pageId, questionId) is not { } question
            || question.GetOptionRecord(selectId) is not { } clicked)
        {
            return;
        }

        var isSingle = question.Type == EQuestionType.Single;
        foreach (var (id, option) in question.Selects)
        {
            if (id != selectId && (isSingle || selectId == multiSingleId || id == multiSingleId))
            {
                option.IsSelected = false;
            }
        }

        clicked.IsSelected = isSingle || !clicked.IsSelected;
    }

    public void OnInput(int pageId, int questionId, int selectId, string content)
    {
        var question = Record.GetQuestionRecord(pageId, questionId);
        if (question is { Type: EQuestionType.Input })
        {
            question.Input = content;
        }
        else
        {
            question?.GetOptionRecord(selectId)?.Input = content;
        }
    }

    public bool IsSelect(int pageId, int questionId, int selectId) =>
        Record.GetQuestionRecord(pageId, questionId)?.GetOptionRecord(selectId) is { IsSelected: true };

    /// <returns>The first chosen option; 0 when there is none.</returns>
    public int GetSingleSelectId(int pageId, int questionId) =>
        Record.GetQuestionRecord(pageId, questionId)?.Selects.FirstOrDefault(pair => pair.Value.IsSelected).Key ?? 0;

    public int GetPreviousPage(int pageId) => GetPageRecord(pageId)?.PrevId ?? 0;

    public PageRecord? GetPageRecord(int pageId) => Record.GetPageRecord(pageId);

    /// <summary>The recorded pages that led to this one, and then itself. No page comes twice.</summary>
    public IReadOnlyList<int> GetPath(int pageId)
    {
        List<int> path = [];
        for (; !path.Contains(pageId) && GetPageRecord(pageId) is { } page; pageId = page.PrevId)
        {
            path.Insert(0, pageId);
        }

        return path;
    }

    public int GetCompletePageCount(int pageId) => Math.Max(0, GetPath(pageId).Count - 1);

    public void SetChanged() => Record.HasChange = true;

    public void OnComplete() => Record = new SurveyRecord();
}
