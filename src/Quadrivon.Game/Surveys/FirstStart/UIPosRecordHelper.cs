using Quadrivon.Platform;

namespace Quadrivon.Game.Surveys.FirstStart;

/// <summary>The order of the answers that have no natural one: drawn once for each installation, then kept.</summary>
public static class UIPosRecordHelper
{
    public const string SurveyKeyGenderPos = "survey_key_gender_pos";
    public const string SurveyKeyYesOrNoPos = "survey_key_yes_or_no_pos";

    private static readonly int[][] _allGenderPos = [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]];
    private static readonly int[][] _allYesOrNoPos = [[0, 1], [1, 0]];

    public static IReadOnlyList<int> GenderPos => KeptOrder(SurveyKeyGenderPos, _allGenderPos);

    public static IReadOnlyList<int> YesOrNoPos => KeptOrder(SurveyKeyYesOrNoPos, _allYesOrNoPos);

    private static int[] KeptOrder(string key, int[][] orders)
    {
        var preferences = Machine.Current.Preferences;
        if (!preferences.HasKey(key))
        {
            preferences.SetInt(key, Machine.Current.Random.Next(orders.Length));
        }

        // The file may hold any number, and the remainder of a negative one is negative.
        return orders[((preferences.GetInt(key) % orders.Length) + orders.Length) % orders.Length];
    }
}
