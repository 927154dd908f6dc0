namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>Carried by the document; the game does not read it.</summary>
public sealed record InputConfig(string? Content);
