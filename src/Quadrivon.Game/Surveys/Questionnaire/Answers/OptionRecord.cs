using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire.Answers;

/// <summary>Whether one option is chosen, and what was typed for it.</summary>
public sealed class OptionRecord
{
    public EOptionType Type { get; set; }

    public bool IsSelected { get; set; }

    /// <summary>Null until typed.</summary>
    public string? Input { get; set; }
}
