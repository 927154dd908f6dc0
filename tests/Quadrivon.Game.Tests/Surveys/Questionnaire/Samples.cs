using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Tests.Surveys.Questionnaire;

/// <summary>Small documents. A question lies on the page of its tens digit: 12 on page 1, 21 on page 2.</summary>
internal static class Samples
{
    public const int SurveyId = 7;

    /// <summary>Open to everybody at any time, and offered at launch.</summary>
    public static SurveyConfig Document(params QuestionConfig[] questions) => new()
    {
        Id = SurveyId,
        IsReleased = true,
        EndLivingdays = int.MaxValue,
        EndTime = long.MaxValue,
        WithGuide = true,
        ShowTiming = new ShowTiming(EShowTiming.Launcher, 0),
        Question = [.. questions],
    };

    /// <summary>Option 1 of the first question leads through page 2 to page 4, and option 2 through page 3.</summary>
    public static SurveyConfig Forked() => Document(
        Single(11, next: 21, Option(1), Option(2, next: 31)), Text(21, next: 41), Text(31, next: 41), Text(41));

    public static QuestionConfig Text(int id, int next = 0) =>
        new() { Id = id, PageId = id / 10, NextId = next, Type = EQuestionType.Input, Title = $"Question {id}" };

    public static QuestionConfig Single(int id, int next, params OptionConfig[] options) =>
        Text(id, next) with { Type = EQuestionType.Single, Options = [.. options] };

    public static QuestionConfig Multiple(int id, int next, params OptionConfig[] options) =>
        Single(id, next, options) with { Type = EQuestionType.Multiple };

    public static QuestionConfig Required(this QuestionConfig question) => question with { IsForce = true };

    public static OptionConfig Option(int id, int next = 0) =>
        new() { Id = id, NextId = next, Type = EOptionType.Normal, Content = $"Option {id}" };

    public static OptionConfig Other(int id) => Option(id) with { Type = EOptionType.Input };
}
