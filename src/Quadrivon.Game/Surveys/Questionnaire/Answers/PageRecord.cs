using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>The answers on one page, and the way the player came to it.</summary>
public sealed class PageRecord
{
    public int Id { get; init; }

    /// <summary>The page that this one was entered from; 0 for the first.</summary>
    public int PrevId { get; set; }

    public OrderedDictionary<int, QuestionRecord> QuestionRecords { get; init; } = [];

    public QuestionRecord? GetQuestionRecord(int id) => QuestionRecords.GetValueOrDefault(id);

    public void AddQuestionRecord(QuestionRecord question) => QuestionRecords.TryAdd(question.Id, question);

    public void RemoveQuestionRecord(int id) => QuestionRecords.Remove(id);

    public void Reset() => QuestionRecords.Clear();

    /// <summary>Leaves exactly one record for each question. A question that changed its type starts afresh.</summary>
    public void Reconcile(IReadOnlyList<QuestionConfig> questions)
    {
        var kinds = questions.Select(question => (question.Id, question.Type)).ToHashSet();
        QuestionRecords.KeepOnly((id, record) => record.Id == id && kinds.Contains((id, record.Type)));
        foreach (var question in questions)
        {
            AddQuestionRecord(new QuestionRecord { Id = question.Id, Type = question.Type });
            QuestionRecords[question.Id].Reconcile(question);
        }
    }
}
