namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>One option of a single- or multiple-choice question.</summary>
public sealed record OptionConfig
{
    public int Id { get; init; }

    public EOptionType Type { get; init; }

    public string? Content { get; init; }

    /// <summary>In a single choice, the question that this option leads to; 0 leaves that to the question.</summary>
    public int NextId { get; init; }

    /// <summary>The analytics user property that choosing the option sets to <see cref="PropertyValue"/>.</summary>
    public string? PropertyId { get; init; }

    public string? PropertyValue { get; init; }

    /// <summary>Keeps its place when the options are shuffled.</summary>
    public bool StayInRandom { get; init; }

    /// <summary>In a multiple choice, the exclusive option: it clears all others, and any other clears it.</summary>
    public bool MultiSingleCheck { get; init; }
}
