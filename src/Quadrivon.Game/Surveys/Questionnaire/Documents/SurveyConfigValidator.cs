/*
 * Checks a document from the outside in and returns the first fault as text. The public FindFault
 * settles the question ids first, then the needs of the whole document, and then hands each
 * question in order to the private overload. SurveyConfigParser depends on the outcome: it would
 * throw on a repeated id or on a next question that does not exist.
 */
namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>Finds what makes a document unusable. Everything else here relies on documents that have passed.</summary>
public static class SurveyConfigValidator
{
    /// <returns>The first fault, or null when there is none.</returns>
    public static string? FindFault(SurveyConfig config)
    {
        var questions = config.Question;
        // The null test must come first, since collecting the ids reads every question.
        if (questions.Exists(question => question is null) || !AreIds(questions.Select(question => question.Id)))
        {
            return "its questions do not each have an id of their own";
        }

        // 0 is a valid target: it ends the questionnaire for a question, and defers to the
        // question for an option.
        HashSet<int> targets = [0, .. questions.Select(question => question.Id)];
        return config switch
        {
            { ShowTiming: null } => "it has no ShowTiming",
            _ when !questions.Exists(question => question.PageId == SurveyConfig.FirstPageId) => "it has no first page",
            _ when !questions.Exists(question => question.NextId == 0) => "it has no last page",
            _ => questions.Select(question => FindFault(question, targets)).FirstOrDefault(fault => fault is not null),
        };
    }

    private static string? FindFault(QuestionConfig question, HashSet<int> targets)
    {
        var options = question.Options ?? [];
        // The order of the cases matters: null options are ruled out before the targets are read
        // from them. Targets are checked for options of every question type, not only for single
        // choices.
        var fault = question switch
        {
            { PageId: < SurveyConfig.FirstPageId } => "is on no page",
            _ when question.IsChoice() && options.Count == 0 => "has no options",
            _ when options.Exists(option => option is null) || !AreIds(options.Select(option => option.Id)) =>
                "has an option without an id of its own",
            _ when !options.Select(option => option.NextId).Append(question.NextId).All(targets.Contains) =>
                "leads to a question that is not there",
            _ => null,
        };
        return fault is null ? null : $"question {question.Id} {fault}";
    }

    private static bool AreIds(IEnumerable<int> ids)
    {
        // Starting with 0 taken makes Add refuse a zero id as well as a repeated one: 3, 5, 3
        // fails at the second 3. An empty list passes.
        HashSet<int> taken = [0];
        return ids.All(taken.Add);
    }
}
