/*
 * Reports one survey answer as two texts, the question's id and the answer's wording, each left
 * out of the event when null or empty.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A question of the first-start survey was answered.</summary>
public readonly record struct QuestionClick : IAnalyticsBundle
{
    public string Name => "question_click";

    public string? QuestionId { get; init; }

    public string? AnswerText { get; init; }

    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "question_id", QuestionId)
        && GameAnalytics.AddEventPairString(tid, "answer_text", AnswerText);
}
