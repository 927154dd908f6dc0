/*
 * Turns recorded answers into dictionaries of text, for one question or for the whole document;
 * only the single-question form is sent to analytics. Both go through TextOf, which picks the
 * wording by the question's type, and the choice wordings take in only the selected options. A
 * question without a record still yields a text, so its page need not have been entered. The
 * record is read and left unchanged.
 */
using System.Text.Json;
using Quadrivon.Game.Services.Analytics;
using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>Puts answers into the texts that analytics expects.</summary>
public static class SurveyReporter
{
    private const string EventName = "question_click";
    private const string NoAnswer = "null";

    public static Dictionary<string, object?> GetAnalyzeDict(
        SurveyConfig document, SurveyRecord record, QuestionConfig question) => new()
        {
            ["id"] = document.Id,
            ["question_id"] = KeyOf(question),
            ["answer_text"] = TextOf(question, record.GetQuestionRecord(question.PageId, question.Id)),
        };

    public static Dictionary<string, object?> GetAllAnalyzeDict(SurveyConfig document, SurveyRecord record)
    {
        // This key holds the document's id here, but a question's key such as "q7" in
        // GetAnalyzeDict.
        var answers = new Dictionary<string, object?> { ["question_id"] = document.Id };
        foreach (var question in document.Question)
        {
            var answer = record.GetQuestionRecord(question.PageId, question.Id);
            // A missing record is caught before TextOf, so an input question on a page never
            // entered gives "null" here, while GetAnalyzeDict gives "(null)" for it.
            answers[KeyOf(question)] = answer is null ? NoAnswer : TextOf(question, answer);
        }

        return answers;
    }

    public static void SendSingleAnalyze(SurveyConfig document, SurveyRecord record, QuestionConfig question) =>
        GameAnalytics.SendEvent(EventName, GetAnalyzeDict(document, record, question), AnalyticsPlatform.Quillmont);

    /// <summary>Builds the summary and no more: analytics has no event for it, and takes answers one by one.</summary>
    public static void SendAllAnalyze(SurveyConfig document, SurveyRecord record) =>
        Log(GetAllAnalyzeDict(document, record));

    /// <summary>The text goes nowhere, so that what a player typed stays out of the log.</summary>
    public static void Log(Dictionary<string, object?> answers) => _ = JsonSerializer.Serialize(answers);

    public static string GetSingleAnalyze(QuestionRecord? answer) =>
        Chosen(answer).Select(TextOf).FirstOrDefault(NoAnswer);

    /// <summary>The plain options come first, then those with a text.</summary>
    public static string GetMultipleAnalyze(QuestionRecord? answer)
    {
        // The sort is stable, so options of one type keep their recorded order: with 2 (a field
        // holding "tea"), 1 and 3 chosen, the result is "1,3,2,(tea)". Options of an unlisted type
        // give an empty text and are dropped, which avoids stray commas.
        var texts = Chosen(answer).OrderBy(option => option.Value.Type).Select(TextOf).Where(text => text.Length > 0);
        return string.Join(',', texts.DefaultIfEmpty(NoAnswer));
    }

    /// <summary>
    /// A record whose text was never typed gives "()", because a null Input formats as nothing;
    /// only a missing record gives "(null)".
    /// </summary>
    public static string GetFillAnalyze(QuestionRecord? answer) => $"({(answer is null ? NoAnswer : answer.Input)})";

    private static string KeyOf(QuestionConfig question) => $"q{question.Id}";

    private static IEnumerable<KeyValuePair<int, OptionRecord>> Chosen(QuestionRecord? answer) =>
        answer?.Selects.Where(option => option.Value.IsSelected) ?? [];

    private static string TextOf(QuestionConfig question, QuestionRecord? answer) => question.Type switch
    {
        EQuestionType.Single => GetSingleAnalyze(answer),
        EQuestionType.Multiple => GetMultipleAnalyze(answer),
        EQuestionType.Input => GetFillAnalyze(answer),
        _ => NoAnswer,
    };

    private static string TextOf(KeyValuePair<int, OptionRecord> option) => option.Value.Type switch
    {
        EOptionType.Normal => $"{option.Key}",
        EOptionType.Input => $"{option.Key},({option.Value.Input})",
        _ => "",
    };
}
