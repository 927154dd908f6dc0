using Quadrivon.Game.Surveys.Questionnaire.Documents;

namespace Quadrivon.Game.Surveys.Questionnaire;

/// <summary>A document together with whether it is open, for a host that wants to keep both.</summary>
public sealed record SurveySwitch(SurveyConfig? SurveyConfig, bool IsOpen);
