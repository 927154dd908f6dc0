/*
 * Maps saved codes to the texts that LocalSurveyManager sends to analytics, and returns false for
 * a code without a text so that no property is set.
 */
using static Quadrivon.Game.Surveys.FirstStart.LocalSurveyDefine;

namespace Quadrivon.Game.Surveys.FirstStart;

/// <summary>Turns answer codes into user properties. One that tells nothing gives false and an empty text.</summary>
public static class SurveyDataHelper
{
    /// <summary>
    /// Code 2 gives "25-44" and true; 6, the refusal, falls through to the empty text and gives
    /// false, as does -1.
    /// </summary>
    public static bool GetAgeAnswer(int answer, out string result)
    {
        result = answer switch
        {
            AgeAnswerUnder25 => "0-25",
            AgeAnswer25To44 => "25-44",
            AgeAnswer45To64 => "45-64",
            AgeAnswer65To74 => "65-74",
            AgeAnswerMore75 => "75+",
            _ => "",
        };
        return result.Length > 0;
    }

    public static bool GetGenderAnswer(int answer, out string result)
    {
        result = answer switch
        {
            GenderAnswerMale => "male",
            GenderAnswerFemale => "female",
            GenderAnswerNonBinary => "non-binary",
            _ => "",
        };
        return result.Length > 0;
    }
}
