namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A row of a multiple choice: each click ticks or clears it.</summary>
public sealed class MultipleOption : SurveyOption
{
    protected override bool Toggles => true;
}
