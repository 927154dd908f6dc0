/*
 * Holds each row of ConfRoundAlgorithm to the form of List that its algorithm needs. ListForm
 * gives the pattern and its wording, and NamedShapes the shapes that must exist. FindFault goes
 * from the algorithm to the limits, the List and the shapes, and stops at the first fault, so a
 * row gets one report per build.
 */
using System.Text.RegularExpressions;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Runners.Draws;
using Quadrivon.Generation.Runners.Rectangles;

namespace Quadrivon.Content.Checks.Dealing;

/// <summary>Runners read their settings leniently, taking a slip for a zero; the build is strict instead.</summary>
internal sealed class RunnerCheck : IContentCheck
{
    private const string Weight = @"-?\d+(\.\d+)?";
    /// <summary>
    /// Nine digits at most keep the number within an int.
    /// </summary>
    private const string Mask = @"\d{1,9}";
    /// <summary>
    /// Six or eight weights and then a mask, so seven or nine numbers in all: "1,1,1,1,1,1,5" is a
    /// set.
    /// </summary>
    private const string WeightSet = $"({Weight},){{6}}(({Weight},){{2}})?{Mask}";
    private const string MaskPair = $"{Mask};{Mask}";
    private const string Triple = @"\d+,\d+,\d+:\d+(\.\d+)?";

    public void Check(ContentSet content)
    {
        foreach (var row in ConfRoundAlgorithm.Data.Values)
        {
            if (FindFault(row) is { } fault)
            {
                content.Report<ConfRoundAlgorithm>(row.ID, fault);
            }
        }
    }

    /// <summary>
    /// The order matters: shapes are read from List only once it has matched the pattern. MaxArea
    /// must be at least 1 even when MinArea is 0, and MinArea 4 with MaxArea 3 is refused.
    /// </summary>
    private static string? FindFault(ConfRoundAlgorithm row)
    {
        var (pattern, description) = ListForm(row.Algorithm);
        return !RunnerFactory.LogicIds.Contains(row.Algorithm) ? $"there is no algorithm {row.Algorithm}"
            : row.TryCount < 1 ? "TryCount must be at least 1"
            : row.MaxArea < Math.Max(1, row.MinArea) ? "no shapes fit between MinArea and MaxArea"
            : !Regex.IsMatch(row.List, $"^{pattern}$") ? $"the List of algorithm {row.Algorithm} must be {description}"
            : NamedShapes(row).Where(id => ConfBlockShape.Get(id) is null)
                .Select(id => $"there is no shape {id}").FirstOrDefault();
    }

    /// <summary>
    /// A known algorithm without an arm of its own must leave List empty.
    /// </summary>
    private static (string Pattern, string Description) ListForm(int algorithm) => algorithm switch
    {
        101 or (>= 103 and <= 106) or 400 or 401 or 404 =>
            (Joined(WeightSet, WeightSet, WeightSet), "three weight sets"),
        102 or 402 => (Joined(WeightSet, WeightSet, MaskPair), "two weight sets and a mask pair"),
        201 or 203 => (Joined(MaskPair, MaskPair, MaskPair), "three mask pairs"),
        202 => (Joined(MaskPair, MaskPair), "two mask pairs"),
        303 => ($@"{Triple}(\|{Triple})*", "triples of the form a,b,c:weight"),
        _ => ("", "empty"),
    };

    /// <summary>
    /// The bar is escaped because a bare one would make the parts alternatives instead of a
    /// sequence.
    /// </summary>
    private static string Joined(params string[] parts) => string.Join(@"\|", parts);

    /// <summary>
    /// Algorithms 400 to 404 take their shapes from the runner and not from List, so a built-in
    /// shape missing from the table is reported on their rows.
    /// </summary>
    private static IEnumerable<int> NamedShapes(ConfRoundAlgorithm row) => row.Algorithm switch
    {
        303 => row.List.Split('|').SelectMany(ShapesOf),
        >= 400 and <= 404 => RectangleFittingRunner.BuiltInShapeIds,
        _ => [],
    };

    private static int[] ShapesOf(string triple)
    {
        FixBlockRunner.ReadBlocks(triple, out var ids, out _);
        return ids;
    }
}
