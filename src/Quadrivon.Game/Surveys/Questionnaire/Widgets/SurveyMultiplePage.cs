namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A question that takes any options, or else its exclusive one alone.</summary>
public sealed class SurveyMultiplePage : SurveyChoicePage
{
    protected override bool Excludes(int chosenId, int otherId) => chosenId == SingleId || otherId == SingleId;
}
