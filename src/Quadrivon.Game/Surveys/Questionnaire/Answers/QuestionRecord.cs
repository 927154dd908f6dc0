using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>The answer to one question.</summary>
public sealed class QuestionRecord
{
    public int Id { get; init; }

    public EQuestionType Type { get; init; }

    /// <summary>By option id; empty for an input question.</summary>
    public OrderedDictionary<int, OptionRecord> Selects { get; init; } = [];

    /// <summary>The text of an input question; null until typed.</summary>
    public string? Input { get; set; }

    public OptionRecord? GetOptionRecord(int id) => Selects.GetValueOrDefault(id);

    /// <summary>Leaves exactly one record for each option of the question, keeping those that still apply.</summary>
    public void Reconcile(QuestionConfig question)
    {
        var options = question.IsChoice() ? question.Options ?? [] : [];
        var ids = options.Select(option => option.Id).ToHashSet();
        Selects.KeepOnly((id, _) => ids.Contains(id));
        foreach (var option in options)
        {
            Selects.TryAdd(option.Id, new OptionRecord());
            Selects[option.Id].Type = option.Type;
        }
    }
}
