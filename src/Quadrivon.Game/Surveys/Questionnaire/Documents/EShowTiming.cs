/*
 * Lists the moments a ShowTiming can name, starting at 1, so that a type left at zero matches
 * none.
 */
namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

public enum EShowTiming
{
    BackToHome = 1,
    StartGame = 2,
    EndGame = 3,
    Launcher = 4,
    BeforeGuide = 5,
}
