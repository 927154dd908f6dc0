/*
 * Sorts the everyday shapes into those that can complete a line alone and those that merely fit,
 * then gathers pairs of fitting shapes that fill a line together, columns before rows. One pair,
 * and one triple if the runner lists that kind, is drawn before the preferences are tried in
 * order. The first kind whose parts are all present is dealt; with none, the attempt fails. The
 * sealed runners differ only in their order of kinds and in whether a pair may share a gap.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;
using static Quadrivon.Generation.Runners.Puzzles.ELineDeal;

namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>Deals the first of its preferred kinds of line puzzle that the board allows.</summary>
/// <param name="includeOneSpan">Whether a pair may share one gap rather than fill two.</param>
public abstract class LinePuzzleRunner(AlgorithmRule rule, bool includeOneSpan, params ELineDeal[] preferences)
    : AbsGenRunner(rule)
{
    public override bool Generate(RunnerParam param, int[] result)
    {
        var (clearers, fitters) = GetClearableBlocks(param.GetBoard(), param.Pool.Grade14);
        using var loan = ListPool<BlockCombination>.Borrow(out var pairs);
        Puzzle307Helper.FindClearBlocksInCol(param.GetBoard(), fitters, includeOneSpan, pairs);
        Puzzle307Helper.FindClearBlocksInRow(param.GetBoard(), fitters, includeOneSpan, pairs);
        var pair = GetClearCombinations(pairs, param.Random);
        var triple = preferences.Contains(Triple) ? GetClearCombinations3(pairs, param.Random) : null;

        foreach (var kind in preferences)
        {
            switch (kind)
            {
                case ClearerAndPair when pair is { } two && clearers.Count > 0:
                    return Deal(result, Shuffled(clearers, param)[0], two.LeftBlock, two.RightBlock);
                case FitterAndPair when pair is { } two:
                    // Pairs are made of fitters, so this list can't be empty once a pair exists.
                    // The shape picked may be one of the pair's own.
                    return Deal(result, Shuffled(fitters, param)[0], two.LeftBlock, two.RightBlock);
                case Triple when triple is { } three:
                    return Deal(result, three.LeftBlock, three.LeftBlock2, three.RightBlock);
                case ThreeClearers when clearers.Count >= result.Length:
                    var ids = Shuffled(clearers, param);
                    return Deal(result, ids[0], ids[1], ids[2]);
            }
        }

        return false;
    }

    private static (List<Block> Clearers, List<Block> Fitters) GetClearableBlocks(
        BitBoard board, IEnumerable<Block> allBlocks)
    {
        var blocks = BlockHelper.ByStatus(allBlocks, board);
        return ([.. blocks[FillStatus.FillAndEliminate]], [.. blocks[FillStatus.CanFill]]);
    }

    private static BlockCombination? GetClearCombinations(List<BlockCombination> pairs, IGenRandom random) =>
        DrawOne(pairs, random);

    private static BlockCombination3? GetClearCombinations3(List<BlockCombination> pairs, IGenRandom random)
    {
        // Only neighbours in the list are compared, by left id: 4, 4, 4, 9 gives two triples, from
        // pairs one and two and from pairs two and three. This relies on FindPairs adding the
        // pairs of one left shape in a row.
        var triples = pairs
            .Zip(pairs.Skip(1))
            .Where(neighbours => neighbours.First.LeftBlock == neighbours.Second.LeftBlock)
            .Select(neighbours => BlockCombination3.Of(neighbours.First, neighbours.Second));
        return DrawOne([.. triples], random);
    }

    private static T? DrawOne<T>(List<T> items, IGenRandom random)
        where T : struct => items.Count > 0 ? RandomSelector<T>.Get(random, items, items[0]) : null;

    private static List<int> Shuffled(List<Block> blocks, RunnerParam param)
    {
        var ids = blocks.ConvertAll(block => block.Id);
        Shuffler<int>.Run(param.Random, ids);
        return ids;
    }
}

public sealed class Puzzle307GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: true, ClearerAndPair, FitterAndPair, ThreeClearers);

/// <summary>
/// Only lines with exactly two gaps yield pairs here, since a lone gap isn't cut in two.
/// </summary>
public sealed class Puzzle309GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: false, ClearerAndPair, FitterAndPair, ThreeClearers);

public sealed class Puzzle3081GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: true, ClearerAndPair, ThreeClearers);

/// <summary>
/// The pair is dealt only when one or two shapes clear alone, as three or more already satisfy the
/// first kind.
/// </summary>
public sealed class Puzzle3082GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: true, ThreeClearers, ClearerAndPair);

/// <summary>
/// A triple implies a pair, so Triple is dealt only when no shape clears alone, and ThreeClearers
/// only when there are no pairs.
/// </summary>
public sealed class Puzzle3083GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: true, ClearerAndPair, Triple, ThreeClearers);

public sealed class Puzzle3084GenRunner(AlgorithmRule rule)
    : LinePuzzleRunner(rule, includeOneSpan: true, Triple, ClearerAndPair, ThreeClearers);
