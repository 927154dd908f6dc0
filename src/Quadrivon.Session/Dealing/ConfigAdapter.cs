/*
 * Turns the static configuration tables into the records that the block generators run on. Most
 * getters hand a row lambda to Convert, which walks one whole table and returns a fresh list.
 * Condition and range texts go through Parse, so the expressions share one error callback. Series
 * rows take their own path, because ToSeriesRule may reject a row, and CreateBlockPool builds the
 * shapes together with their rate tables. Nothing is cached here, so each call reads the tables
 * again.
 */
using System.Globalization;
using Quadrivon.Core.Config;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Session.Dealing;

/// <summary>
/// Turns configuration rows into the generation engine's records, in table order. Every call builds new ones, so no
/// two generators or threads share any.
/// </summary>
public static class ConfigAdapter
{
    /// <summary>Every shape, whatever its grade: the engine's own filters decide which are dealt.</summary>
    public static BlockPool CreateBlockPool()
    {
        var shapes = ConfBlockShape.Data.Values;
        // Maps shape id to one rate column. ToDictionary throws on a repeated id, so ids must be
        // unique across the table.
        Dictionary<int, float> Rates(Func<ConfBlockShape, float> rate) => shapes.ToDictionary(row => row.ID, rate);

        // The blocks and the rate maps come from the same rows, so each block's id has an entry in
        // each group's map. A new rate column needs both a BlockRateGroup value and a line here.
        return new BlockPool(shapes.Select(ToBlock), new Dictionary<BlockRateGroup, Dictionary<int, float>>
        {
            [BlockRateGroup.BlockRate1] = Rates(row => row.BlockRate_1),
            [BlockRateGroup.BlockRate2] = Rates(row => row.BlockRate_2),
            [BlockRateGroup.BlockRate3] = Rates(row => row.BlockRate_3),
            [BlockRateGroup.BlockRate4] = Rates(row => row.BlockRate_4),
            [BlockRateGroup.BlockRate101] = Rates(row => row.BlockRate_101),
            [BlockRateGroup.BlockRate201] = Rates(row => row.BlockRate_201),
        });
    }

    public static List<BoardTypePickRule> GetBoardTypePickRule() => Convert((ConfBoardTypeRule row) =>
        new BoardTypePickRule(
            Parse(row.Condition), row.Priority, new BoardTypeRule(row.Title, row.Msg, row.GroupName)));

    /// <summary>
    /// GroupRange is an expression text like the other conditions, not a pair of numbers.
    /// </summary>
    public static List<GroupPickRule> GetGroupPickRule() => Convert((ConfGroupChange row) =>
        new GroupPickRule(row.ID, Parse(row.GroupRange), Weights(row.PrGroupId), row.Maxtime));

    public static List<GroupRule> GetGroupRule() => Convert((ConfGroupExperience row) =>
        new GroupRule(row.GroupId, row.IsEasyGroup, row.LevelExperience, row.LevelExperience_1));

    public static List<LevelPickRule> GetLevelPickRule() => Convert((ConfExperiences row) => new LevelPickRule(
        row.LevelExperience, row.k_time, row.k_score, row.k_Exception, row.L, row.P_inf, Parse(row.LevelRange)));

    /// <summary>A row whose series weights do not parse is left out.</summary>
    public static List<SeriesRule> GetSeriesRule() =>
        [.. ConfRateRules.Data.Values.Select(ToSeriesRule).OfType<SeriesRule>()];

    public static List<SeriesRecord> GetSeries() => Convert((ConfSeriesName row) =>
        new SeriesRecord(row.SeriesID, row.SeriesRoundType));

    public static List<RunnerRule> GetRunnerRule() => Convert((ConfLevelRules row) =>
        new RunnerRule(row.LevelExperience, row.RoundType, row.RoundIdA, Weights(row.PrRound), row.RoundIdB));

    public static List<AlgorithmRule> GetAlgorithmRule() => Convert((ConfRoundAlgorithm row) => new AlgorithmRule(
        row.ID, row.RoundId, row.Algorithm, row.List, row.TryCount, row.MinArea, row.MaxArea, row.IsPuzzle));

    /// <summary>Ignores the error: a faulty condition is simply false, and the content build refuses one.</summary>
    public static void OnExprError(Exception error)
    {
    }

    /// <summary>
    /// ExprStep builds its test expressions through this too, so they treat errors just as the real
    /// rules do.
    /// </summary>
    internal static Expression Parse(string condition) => new(condition, OnExprError);

    /// <summary>
    /// The explicit row type on the caller's lambda picks the table, since TRow is inferred from
    /// it. The spread runs the conversion at once, so the list does not depend on later reads of
    /// the table.
    /// </summary>
    private static List<TRule> Convert<TRow, TRule>(Func<TRow, TRule> convert)
        where TRow : ConfigRow<TRow> => [.. ConfigRow<TRow>.Data.Values.Select(convert)];

    /// <summary>
    /// A shape cell is stored as an id and count pair but means a point: Id 2 with Count 1 becomes
    /// Point(2, 1).
    /// </summary>
    private static Block ToBlock(ConfBlockShape row) =>
        new(row.ID, row.Grade, row.GradeCombo, [.. row.Shape.Select(cell => new Point(cell.Id, cell.Count))], [], []);

    /// <summary>
    /// Keeps entry order and repeated ids; the count serves as the weight, so Id 3 with Count 20
    /// becomes (3, 20f).
    /// </summary>
    private static List<(int Id, float Weight)> Weights(ConfigIdCount[] entries) =>
        [.. entries.Select(entry => (entry.Id, (float)entry.Count))];

    /// <summary>
    /// Returns null for a rejected row, which OfType in GetSeriesRule then drops.
    /// </summary>
    private static SeriesRule? ToSeriesRule(ConfRateRules row)
    {
        List<(string Id, float Weight)> weights = [];
        // The text "7;30|9;70" gives ("7", 30) and ("9", 70). A trailing bar adds an empty entry,
        // which rejects the row.
        foreach (var entry in row.PrSeries.Split('|'))
        {
            // The id stays text and parts after the second are ignored. The weight must be a whole
            // number, so "7;0.5" fails.
            if (entry.Split(';') is not [var id, var text, ..]
                || !int.TryParse(text, CultureInfo.InvariantCulture, out var weight))
            {
                // One bad entry discards the whole row, including the weights already read, so no
                // rule runs on a partial list.
                return null;
            }

            weights.Add((id, weight));
        }

        return new SeriesRule(row.LevelExperience, row.IsEmp, row.IsCom, weights, Parse(row.Condition));
    }
}
