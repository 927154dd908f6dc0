using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>The saved answers to one survey, for every page that has been entered.</summary>
public sealed class SurveyRecord
{
    public int ConfigId { get; set; }

    /// <summary>The player has moved past a page.</summary>
    public bool HasChange { get; set; }

    public OrderedDictionary<int, PageRecord> PageRecords { get; init; } = [];

    /// <summary>The highest recorded page; 0 when there is none.</summary>
    public int GetCurPageId() => PageRecords.Keys.DefaultIfEmpty().Max();

    public void AddPageRecord(PageRecord page) => PageRecords.TryAdd(page.Id, page);

    public PageRecord? GetPageRecord(int pageId) => PageRecords.GetValueOrDefault(pageId);

    public QuestionRecord? GetQuestionRecord(int pageId, int questionId) =>
        GetPageRecord(pageId)?.GetQuestionRecord(questionId);

    public void SetConfigId(int id) => ConfigId = id;

    public void Reset() => PageRecords.Clear();

    /// <summary>Fits the recorded pages to a document that may have changed since they were saved.</summary>
    public void Reconcile(SurveyConfigParser document)
    {
        PageRecords.KeepOnly((id, page) => page.Id == id && document.GetPage(id) is not null);
        foreach (var page in PageRecords.Values)
        {
            page.Reconcile(document.GetPage(page.Id) ?? []);
        }
    }
}
