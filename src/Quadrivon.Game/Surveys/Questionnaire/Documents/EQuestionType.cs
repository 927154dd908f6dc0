/*
 * Sets how a question is answered, shown and reported; SurveyLogic shows no widget for an unlisted
 * value.
 */
namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

public enum EQuestionType
{
    Single = 1,
    Multiple = 2,
    Input = 3,
}
