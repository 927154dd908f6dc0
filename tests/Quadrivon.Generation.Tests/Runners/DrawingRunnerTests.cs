/*
 * Pins which shapes the runners for logic ids 201 to 203, 301 and 303 to 305 deal. Pool, board and
 * draws are fixed, so a run has one right answer, compared as text. A slot that still reads 77 was
 * not written, which shows how far a failing runner got.
 */
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Runners;

public sealed class DrawingRunnerTests : RunnerTest
{
    private const string TwoShort = "######";

    public DrawingRunnerTests() => Pool = Sketch.Pool(
        [
            Sketch.Shape(1, "#", grade: 1), Sketch.Shape(2, "##"), Sketch.Shape(3, "###"), Sketch.Shape(4, "##/#."),
            Sketch.Shape(5, "####", grade: 3), Sketch.Shape(6, "#/#/#/#", grade: 4), Sketch.Shape(7, "#/#", grade: 5),
        ],
        (2, 8));

    // In the second rate group shape 2 weighs 8, so a draw of 0.6 lands on it only when that table is used.
    [Theory]
    [InlineData(201, "14;4|14;2|17;6", TwoShort, "2 5 7")]
    [InlineData(201, "14;4|14;1|14;6", TwoShort, "failed 77 77 77")]
    [InlineData(202, "1;6|8;6|ignored", "", "1 6 6")]
    [InlineData(203, "2;6|2;6|2;6", "", "2 4 3")]
    [InlineData(203, "2;4|2;4|2;4", TwoShort, "failed 77 77 77")]
    [InlineData(303, "1,2,3:1|4,5,6,7:1", "", "4 5 6")]
    [InlineData(303, "1,2:1", "", "failed 1 2 77")]
    [InlineData(303, "1,x,3:1", "", "failed 1 77 77")]
    [InlineData(304, "", "", "2 2 2")]
    [InlineData(304, "", "#######", "7 7 2")]
    [InlineData(305, "", "", "5 5 5")]
    public void Shapes_are_drawn_from_those_that_the_runner_admits(
        int logicId, string parameter, string board, string expected)
    {
        // With the whole pool in play the weights sum to 14, and 0.61 of that is 8.54, inside the
        // stretch from 1 to 9 that belongs to shape 2.
        Random = new ScriptedRandom(0.61, 0.61, 0.61);

        Assert.Equal(expected, Run(logicId, parameter, board));
        Assert.Empty(Logged);
    }

    // Draws at the end of each range leave the pool's order as it is.
    [Theory]
    [InlineData("######//#####//####", "2 3 5")]
    [InlineData("######//#####", "failed 2 3 77")]
    public void Clearing_shapes_must_clear_from_different_positions(string board, string expected)
    {
        // Shape 4 could close the first row too, but only from the corner that shape 2 has taken,
        // so it is passed over.
        Random = new ScriptedRandom(0.99, 0.99, 0.99, 0.99);

        Assert.Equal(expected, Run(301, board: board));
    }

    [Fact]
    public void Small_shapes_need_an_everyday_one_among_them()
    {
        // The brick would close the first row, yet with nothing but grade 1 in the pool no slot is
        // written.
        Pool = Sketch.Pool([Sketch.Shape(1, "#", grade: 1)]);

        Assert.Equal("failed 77 77 77", Run(304, board: "#######"));
    }
}
