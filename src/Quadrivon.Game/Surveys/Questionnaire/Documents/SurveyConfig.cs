namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>
/// A questionnaire's JSON document: its audience, timing, texts and questions. Every range includes both its ends,
/// and a list or text that is left empty sets no condition.
/// </summary>
public sealed record SurveyConfig
{
    public const int FirstPageId = 1;

    public bool IsReleased { get; init; }

    /// <summary>Filled in from the response that brought the document.</summary>
    public string? ETag { get; init; }

    /// <summary>0 means no survey.</summary>
    public int Id { get; init; }

    public int StartLivingdays { get; init; }

    public int EndLivingdays { get; init; }

    /// <summary>In upper case, as are the languages.</summary>
    public string[]? Country { get; init; }

    public string[]? Language { get; init; }

    public string? minVersion { get; init; }

    public string? maxVersion { get; init; }

    public string? Campaign { get; init; }

    public string? MediaSource { get; init; }

    /// <summary>In seconds since 1970 on the local clock, as is the end.</summary>
    public long StartTime { get; init; }

    public long EndTime { get; init; }

    /// <summary>An experiment that must hold the value "1".</summary>
    public string? ABTest { get; init; }

    /// <summary>Off, the show moment passes without an invitation.</summary>
    public bool WithGuide { get; init; }

    public string? StartTitle { get; init; }

    public string? StartContent { get; init; }

    public string? FinishTitle { get; init; }

    public string? FinishContent { get; init; }

    public string? MainTitle { get; init; }

    public ShowTiming? ShowTiming { get; init; }

    public int RewardCount { get; init; }

    /// <summary>In the order in which they are shown.</summary>
    public List<QuestionConfig> Question { get; init; } = [];
}
