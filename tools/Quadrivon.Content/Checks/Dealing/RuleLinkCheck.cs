/*
 * Gathers the keys that the dealing tables define, then reports each row that names a key outside
 * them. Keys builds a set and reports repeats on the way, and Link compares what a row names with
 * such a set, so the sets have to be complete before the first Link. Two rules that are not links
 * come last: the form of the series weights and the presence of the last-resort runner.
 */
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Generation.Pipeline.Steps;

namespace Quadrivon.Content.Checks.Dealing;

/// <summary>
/// Follows the dealing tables from group to level, series and runner. In the game a broken link would only show as a
/// fallback quietly taking over.
/// </summary>
internal sealed class RuleLinkCheck : IContentCheck
{
    private const int LastResortRunner = 999;

    // No board has this many bricks, and so a rule with this IsEmp starts a new series in every round.
    private const int AlwaysRedrawn = 65;

    public void Check(ContentSet content)
    {
        var groups = Keys(content, (ConfGroupExperience row) => row.GroupId);
        var series = Keys(content, (ConfSeriesName row) => row.SeriesID);
        var runners = Keys(content, (ConfRoundAlgorithm row) => row.RoundId);
        var rounds = Keys(content, (ConfLevelRules row) => (row.LevelExperience, row.RoundType));
        // Built without Keys, because rows of this table may share a level and Keys would report
        // each repeat.
        var levels = ConfRateRules.Data.Values.Select(row => row.LevelExperience).ToHashSet();
        // Called only to report repeated constants; the set is not needed.
        Keys(content, (ConfConstants row) => row.Key);

        Link(content, "group", groups, (ConfGroupChange row) => row.PrGroupId.Select(entry => entry.Id));
        // Zero is not filtered out here, so it must be a level like any other; in the next link it
        // means none.
        Link(content, "series rule for level", levels, (ConfExperiences row) => [row.LevelExperience]);
        Link(content, "series rule for level", levels, (ConfGroupExperience row) =>
            Named([row.LevelExperience, row.LevelExperience_1]));
        Link(content, "series", series, (ConfRateRules row) => SeriesOf(row));
        // Level 3 whose series have round types 1 and 2 needs rules for (3, 1) and (3, 2), and one
        // for the rescue type unless IsEmp is 65 or more.
        Link(content, "level rule for level and round type", rounds, (ConfRateRules row) =>
            RoundTypesOf(row).Select(type => (row.LevelExperience, type)));
        Link(content, "runner", runners, (ConfLevelRules row) =>
            Named([row.RoundIdA, .. row.PrRound.Select(entry => entry.Id), row.RoundIdB]));

        CheckSeriesWeights(content);
        // An empty runner table is not reported here.
        if (runners.Count > 0 && !runners.Contains(LastResortRunner))
        {
            var table = new SourceLine(content.PathOf("tables/roundalgorithm.csv"));
            content.Report(table, $"there must be a runner {LastResortRunner}, which is tried when all others fail");
        }
    }

    private static HashSet<TKey> Keys<TRow, TKey>(ContentSet content, Func<TRow, TKey> keyOf)
        where TRow : ConfigRow<TRow>
    {
        var keys = new HashSet<TKey>();
        // The filter itself fills the set: Add is false for a key already present, so the loop
        // sees only repeats. Keys 5, 7, 5 report the third row and return 5 and 7.
        foreach (var row in ConfigRow<TRow>.Data.Values.Where(row => !keys.Add(keyOf(row))))
        {
            content.Report<TRow>(row.ID, $"an earlier row already defines {keyOf(row)}");
        }

        return keys;
    }

    private static void Link<TRow, TKey>(
        ContentSet content, string what, HashSet<TKey> known, Func<TRow, IEnumerable<TKey>> namedBy)
        where TRow : ConfigRow<TRow>
    {
        foreach (var row in ConfigRow<TRow>.Data.Values)
        {
            // Except also removes repeats, so a key that a row names twice is reported once.
            foreach (var missing in namedBy(row).Except(known))
            {
                content.Report<TRow>(row.ID, $"there is no {what} {missing}");
            }
        }
    }

    private static void CheckSeriesWeights(ContentSet content)
    {
        foreach (var row in ConfRateRules.Data.Values)
        {
            // Splitting an empty PrSeries gives one empty entry, which has no weight, so an empty
            // list is a fault too.
            if (!row.PrSeries.Split('|').All(HasWeight))
            {
                content.Report<ConfRateRules>(row.ID, "PrSeries must be entries of the form series;weight");
            }
        }
    }

    /// <summary>
    /// Exactly two parts, the second a whole number: "4;10" passes, while "4", "4;x" and "4;10;1"
    /// do not.
    /// </summary>
    private static bool HasWeight(string entry) => entry.Split(';') is [_, var weight] && int.TryParse(weight, out _);

    private static IEnumerable<int> Named(int[] ids) => ids.Where(id => id != 0);

    private static IEnumerable<string> SeriesOf(ConfRateRules row) =>
        row.PrSeries.Split('|').Select(entry => entry.Split(';')[0]);

    /// <summary>
    /// A series without a row adds no types here; the link to the series reports it.
    /// </summary>
    private static IEnumerable<int> RoundTypesOf(ConfRateRules row)
    {
        var types = ConfSeriesName.Data.Values
            .Where(series => SeriesOf(row).Contains(series.SeriesID))
            .SelectMany(series => series.SeriesRoundType);
        return row.IsEmp >= AlwaysRedrawn ? types : types.Append(RoundTypeSeriesStep.RescueRoundType);
    }
}
