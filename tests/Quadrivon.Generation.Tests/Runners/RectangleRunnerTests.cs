/*
 * Checks the runners for logic ids 400, 401, 402 and 404 on an empty board, one with scattered
 * bricks and one with a single hole. Many expected ids, such as 103 and 127, are not in the pool
 * of two shapes.
 */
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Runners;

public sealed class RectangleRunnerTests : RunnerTest
{
    /// <summary>
    /// Small and Large differ in their last number alone, so a different outcome comes from that.
    /// </summary>
    private const string Small = "0,0,0,0,0,0,2";
    private const string Large = "0,0,0,0,0,0,8";

    // The only ragged cell is the hole, and no rectangle around it is worth more than the hole alone.
    private const string OneHole = "########/###.####/########";
    private const string FiveSpecks = "/.#.#.#//.#.#";

    public RectangleRunnerTests() =>
        Pool = Sketch.Pool([Sketch.Shape(1, "#"), Sketch.Shape(2, "########/########", grade: 4)]);

    [Theory]
    [InlineData(400, $"{Small}|{Small}|{Small}", "", "127 129 110")]
    [InlineData(400, $"{Small}|{Small}|{Large}", FiveSpecks, "1 1 2")]
    [InlineData(401, $"{Large}|{Large}|{Large}", FiveSpecks, "failed 2 2 0")]
    [InlineData(400, $"{Large}|{Small}|{Small}", OneHole, "failed -1 77 77")]
    [InlineData(401, $"{Large}|{Small}|{Small}", OneHole, "103 77 77")]
    [InlineData(404, $"{Small}|{Large}|{Small}", OneHole, "1 103 77")]
    [InlineData(402, $"{Small}|{Large}|2;6", OneHole, "1 103 1")]
    public void How_ragged_the_board_is_decides_where_the_shapes_must_fit(
        int logicId, string parameter, string board, string expected)
    {
        Random = new ScriptedRandom(0.9);

        // A success may leave slots unwritten, as 401 does with 103 77 77.
        Assert.Equal(expected, Run(logicId, parameter, board));
    }
}
