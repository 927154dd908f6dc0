namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>The moment at which the invitation may appear, once the play count has been reached.</summary>
public sealed record ShowTiming(EShowTiming Type, int Count);
