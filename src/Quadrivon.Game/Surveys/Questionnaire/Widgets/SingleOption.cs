namespace Quadrivon.Game.Surveys.Questionnaire.Widgets;

/// <summary>A row of a single choice: only choosing another clears it.</summary>
public sealed class SingleOption : SurveyOption
{
    protected override bool Toggles => false;
}
