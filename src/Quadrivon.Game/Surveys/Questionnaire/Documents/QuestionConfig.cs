namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>One question of the document.</summary>
public sealed record QuestionConfig
{
    public int Id { get; init; }

    public EQuestionType Type { get; init; }

    /// <summary>The question must be answered before the player can go on.</summary>
    public bool IsForce { get; init; }

    /// <summary>Pages are numbered from 1.</summary>
    public int PageId { get; init; }

    public string? Title { get; init; }

    /// <summary>The question that follows; 0 ends the questionnaire.</summary>
    public int NextId { get; init; }

    /// <summary>The analytics user property for the options that name none of their own.</summary>
    public string? PropertyId { get; init; }

    /// <summary>The hint under the title.</summary>
    public string? TipInfo { get; init; }

    public List<OptionConfig>? Options { get; set; }

    public InputConfig? Input { get; init; }

    /// <summary>The options are shown in random order.</summary>
    public bool Random { get; init; }

    public bool IsChoice() => Type is EQuestionType.Single or EQuestionType.Multiple;
}
