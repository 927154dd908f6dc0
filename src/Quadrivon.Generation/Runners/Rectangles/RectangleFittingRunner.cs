using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Collections;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners.Scoring;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners.Rectangles;

/// <summary>
/// Deals by how ragged the board is: a set triple on a smooth one, shapes for the one patch most worth filling when
/// there are a few ragged spots, and the scoring runner's choice for the whole board when there are many.
/// </summary>
/// <param name="patchesFailures">Whether a slot for which nothing fits the patch gets a domino.</param>
public abstract class RectangleFittingRunner(AlgorithmRule rule, AbsGenRunner subRunner, bool patchesFailures)
    : AbsGenRunner(rule)
{
    private const int ManyRaggedCells = 5;
    private const int ManyCornerCells = 6;

    private static readonly int[][] RandomPool = [[124, 122, 126], [123, 128, 130], [125, 131, 110], [127, 129, 110]];
    private static readonly int[] IdSet = [102, 103];

    /// <summary>The shapes that these runners deal by id, which the pool must therefore hold.</summary>
    public static IEnumerable<int> BuiltInShapeIds => RandomPool.SelectMany(triple => triple).Concat(IdSet).Distinct();

    public static BitBoard CreateSubBoard(BitBoard board, Rect rect) => board.CutOut(rect.X, rect.Y, rect.W, rect.H);

    public override bool Generate(RunnerParam param, int[] result)
    {
        using var raggedLoan = ListPool<Point>.Borrow(out var ragged);
        using var cornersLoan = ListPool<Point>.Borrow(out var corners);
        var board = param.GetBoard();
        GenericRunnerHelper.GetBoardStrangeDetail(board, ragged, corners);
        return (ragged.Count, corners.Count) switch
        {
            ( >= ManyRaggedCells, _) => DoGen8X8(param, result),
            ( > 0, _) => DoSearch3(ragged, param, BoardHelper.GetBoardStrangeScore(board), result),
            (_, >= ManyCornerCells) => DoSearch2(corners, param, BoardHelper.GetBoardStrangeScore(board), result),
            _ => DoRandomGen(param.Random, result),
        };
    }

    private static bool DoRandomGen(IRandom<int> random, int[] result)
    {
        RandomPool[random.Range(0, RandomPool.Length)].CopyTo(result, 0);
        return true;
    }

    private static int GetRandomId(IRandom<int> random) => IdSet[random.Range(0, IdSet.Length)];

    private bool DoGen8X8(RunnerParam param, int[] result) => subRunner.Start(param, result);

    /// <summary>Fills the patch most worth filling around one of the ragged cells.</summary>
    private bool DoSearch3(List<Point> v3Points, RunnerParam param, float beforeStrange, int[] result) =>
        DoSearch(v3Points, param, beforeStrange, result);

    /// <summary>Fills the patch most worth filling around one of the cells with two unlike neighbours.</summary>
    private bool DoSearch2(List<Point> v2Points, RunnerParam param, float beforeStrange, int[] result) =>
        DoSearch(v2Points, param, beforeStrange, result);

    private bool DoSearch(List<Point> spots, RunnerParam param, float beforeStrange, int[] result)
    {
        var board = param.GetBoard();
        var patch = spots
            .Select(spot => Generic400Helper.SearchRect(spot.X, spot.Y, board, beforeStrange))
            .MaxBy(found => found.Value);

        var patchParam = param.Clone();
        patchParam.Reset(CreateSubBoard(board, patch.Rect));
        var dealt = subRunner.Start(patchParam, result);
        if (dealt || !patchesFailures)
        {
            return dealt;
        }

        for (var slot = 0; slot < result.Length; slot++)
        {
            result[slot] = result[slot] < 1 ? GetRandomId(param.Random) : result[slot];
        }

        return true;
    }
}

public sealed class Generic400Runner(AlgorithmRule rule)
    : RectangleFittingRunner(rule, new GenericGenRunner(rule), patchesFailures: false);

public sealed class Generic401Runner(AlgorithmRule rule)
    : RectangleFittingRunner(rule, new GenericGenRunner(rule), patchesFailures: true);

public sealed class Generic402Runner(AlgorithmRule rule)
    : RectangleFittingRunner(rule, new GenericCombineGenRunner(rule), patchesFailures: true);

public sealed class Generic404Runner(AlgorithmRule rule)
    : RectangleFittingRunner(rule, new GenericRecommendGenerator(rule), patchesFailures: true);
