/*
 * Holds the numbers shared by the survey's dialog, its manager and the analytics texts; since they
 * are saved and reported, a changed value would alter the meaning of stored answers.
 */
namespace Quadrivon.Game.Surveys.FirstStart;

/// <summary>The survey's steps and answer codes, as they are saved and reported.</summary>
public static class LocalSurveyDefine
{
    public const int StepAge = 1;
    public const int StepGender = 2;
    public const int StepEverPlayed = 3;
    /// <summary>
    /// One past the last question, the value that the progress reaches after it.
    /// </summary>
    public const int StepFinished = 4;

    /// <summary>
    /// Lower than the first answer code, so it marks no button.
    /// </summary>
    public const int InvalidAnswer = -1;

    public const int AgeAnswerUnder25 = 1;
    public const int AgeAnswer25To44 = 2;
    public const int AgeAnswer45To64 = 3;
    public const int AgeAnswer65To74 = 4;
    public const int AgeAnswerMore75 = 5;
    public const int AgeAnswerNotToSay = 6;

    public const int GenderAnswerMale = 1;
    public const int GenderAnswerFemale = 2;
    public const int GenderAnswerNonBinary = 3;
    public const int GenderAnswerNotToSay = 4;

    public const int EverPlayedYes = 1;
    public const int EverPlayedNo = 2;
}
