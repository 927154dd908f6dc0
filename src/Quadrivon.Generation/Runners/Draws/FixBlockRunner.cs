/*
 * Parses the rule's triples once, on construction; each attempt then draws one by weight and
 * copies its ids into the slots. A triple with an id below one ends the attempt in failure.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Runners.Draws;

/// <summary>Draws one of the rule's hand-picked triples, whatever the board.</summary>
public sealed class FixBlockRunner(AlgorithmRule rule) : AbsGenRunner(rule)
{
    private static readonly int[] NoBlocks = [-1, -1, -1];

    private readonly (int[] Ids, float Weight)[] _pool =
        Array.ConvertAll(ParameterText.Parts(rule), part => ReadOrLog(part, rule.TagId));

    /// <summary>Reads "a,b,c:weight". A missing id reads as -1, and what is not a number as zero.</summary>
    public static void ReadBlocks(string s, out int[] ints, out float w)
    {
        if (s.Split(':') is not [var ids, var weight, ..])
        {
            throw new FormatException($"'{s}' has no weight");
        }

        // Padding comes before the cut, so there are three ids whatever the text: "5,7" gives 5,
        // 7, -1, and "1,2,3,4" gives 1, 2, 3.
        ints = [.. ids.Split(',').Select(ParameterText.IntOrZero).Concat(NoBlocks).Take(NoBlocks.Length)];
        w = ParameterText.FloatOrZero(weight);
    }

    public override bool Generate(RunnerParam param, int[] result)
    {
        foreach (var (slot, id) in RandomSelector<int[]>.Get(param.Random, _pool, NoBlocks).Index())
        {
            // Slots before a missing id keep what was written: 5, 7, -1 leaves 5 and 7 behind.
            if (id < 1)
            {
                return false;
            }

            result[slot] = id;
        }

        return true;
    }

    private static (int[] Ids, float Weight) ReadOrLog(string part, int tagId)
    {
        try
        {
            ReadBlocks(part, out var ids, out var weight);
            return (ids, weight);
        }
        catch (FormatException error)
        {
            GenLog.Error($"FixBlock解析失败 {tagId} {error.Message}");
            // An unreadable part stays in the pool with weight 1, and drawing it fails the
            // attempt.
            return (NoBlocks, 1);
        }
    }
}
