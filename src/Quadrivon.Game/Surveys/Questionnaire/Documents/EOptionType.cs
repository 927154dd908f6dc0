namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

public enum EOptionType
{
    Normal = 1,

    /// <summary>Shows a text field while it is chosen.</summary>
    Input = 2,
}
