namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A question that takes one option.</summary>
public sealed class SurveySinglePage : SurveyChoicePage
{
    protected override bool Excludes(int chosenId, int otherId) => true;
}
