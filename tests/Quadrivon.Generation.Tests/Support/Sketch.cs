using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Tests.Support;

/// <summary>Boards and shapes from pictures: rows parted by slashes, <c>#</c> for a brick.</summary>
internal static class Sketch
{
    /// <summary>An 8 by 8 board; what the picture leaves out is empty.</summary>
    public static bool[,] Board(string picture = "")
    {
        var grid = new bool[Bits.Side, Bits.Side];
        foreach (var (x, y) in Bricks(picture))
        {
            grid[x, y] = true;
        }

        return grid;
    }

    /// <summary>A shape anchored at its first brick, so that offsets may be negative as they are in the game.</summary>
    public static Block Shape(int id, string picture, int grade = 2, int comboGrade = 0, bool placeInfos = false)
    {
        var bricks = Bricks(picture);
        Point[] points = [.. bricks.Select(brick => new Point(brick.X - bricks[0].X, brick.Y - bricks[0].Y))];
        PlaceInfo[] Stretches(Func<Point, int> lineOf) => placeInfos
            ? [.. points.GroupBy(lineOf).Select(line => new PlaceInfo(line.First().X, line.First().Y, line.Count()))]
            : [];

        return new Block(id, grade, comboGrade, points, Stretches(point => point.X), Stretches(point => point.Y));
    }

    /// <summary>A pool in which every shape weighs one, except those given a weight in the second rate group.</summary>
    public static BlockPool Pool(Block[] blocks, params (int Id, float Weight)[] secondRates) =>
        new(blocks, new Dictionary<BlockRateGroup, Dictionary<int, float>>
        {
            [BlockRateGroup.BlockRate1] = [],
            [BlockRateGroup.BlockRate2] = secondRates.ToDictionary(),
        });

    private static List<Point> Bricks(string picture) =>
    [
        .. picture.Split('/').SelectMany((row, x) =>
            row.Index().Where(cell => cell.Item == '#').Select(cell => new Point(x, cell.Index))),
    ];
}
