/*
 * Checks the runners that score placements by weights, logic ids 101 to 106. Weight parsing is
 * tested alone, then scores and dealt shapes are compared with a plain implementation on sampled
 * boards. The last two tests pin the choices of 106 and 102 on small cases.
 */
using Quadrivon.Generation.Placement;
using Quadrivon.Generation.Runners.Scoring;
using Quadrivon.Generation.Tests.Support;
using Quadrivon.Oracle;

namespace Quadrivon.Generation.Tests.Runners;

public sealed class ScoringRunnerTests : RunnerTest
{
    private const string Weights = "1.1,0.3,0.7,2.3,1.9,-0.6,0.13,0.07,31|0.9,0.1,0.3,-1,3,0.2,14|1,0,0,1,1,0,0.1,0,29";
    private const string ByGrade = "0,0.1,0,0,0,0,31";
    private const string Smallest = "0,0,0,0,0,-1,31";

    /// <summary>
    /// With seven numbers x and y are 0 and the seventh comes last. Eight are read as seven, so the
    /// final 8 is dropped, and an unreadable number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,4,5,6,7,8,14", 7, 8)]
    [InlineData("1,2,3,4,5,6,14", 0, 0)]
    [InlineData("1,2,3,4,5,6,14,8", 0, 0)]
    [InlineData("1,2,3,4,5,6,oops,0.5,14", 0, 0.5f)]
    public void A_weight_set_has_nine_numbers_or_seven(string text, float x, float y) =>
        Assert.Equal(new BatchWeightSet(1, 2, 3, 4, 5, 6, x, y, 14), BatchWeightSet.FromFormatString(text));

    [Theory]
    [InlineData(101, EScoreStyle.Plain)]
    [InlineData(103, EScoreStyle.SpecialEdge)]
    [InlineData(104, EScoreStyle.ComboGrade)]
    [InlineData(105, EScoreStyle.OwnClears)]
    public void Scores_and_shapes_are_exactly_those_of_the_plain_grid(int logicId, EScoreStyle style)
    {
        var slots = Array.ConvertAll(Weights.Split('|'), BatchWeightSet.FromFormatString);
        Assert.All(Samples.Boards(150), grid =>
        {
            var dealt = PlainScoring.Deal(logicId, slots, Samples.Shapes, grid);
            // The plain deal stops at the first slot it cannot fill. The runner marks that slot
            // with -1 if it is the first or second, but with 0 if it is the third.
            var expected = dealt switch
            {
                [] => "failed -1 77 77",
                [var first] => $"failed {first} -1 77",
                [var first, var second] => $"failed {first} {second} 0",
                _ => string.Join(' ', dealt),
            };

            Assert.Equal(expected, Run(Rule(logicId, Weights), grid));
            GenericRunnerHelper.DoScore(Samples.Shapes, grid, placement =>
                Assert.Equal(PlainScoring.Score(logicId, slots[0], placement), slots[0].Score(placement, style)));
        });
    }

    [Theory]
    [InlineData(new[] { 3, 4, 5 }, "1 2 3")]
    [InlineData(new[] { 5, 3, 4 }, "1 1 1")]
    [InlineData(new[] { 1, 4, 5 }, "2 2 3")]
    public void The_drawing_scorer_picks_among_close_shapes_that_beat_an_earlier_one(int[] grades, string expected)
    {
        // The shapes differ in grade only. Grades 3, 4, 5 leave all three to draw from, while
        // after a 5 nothing later is better. With 1, 4, 5 the first is too far behind, so 0.4 of
        // the remaining two is 0.8, shape 2, and 0.9 is 1.8, shape 3.
        Pool = Sketch.Pool([.. grades.Select((grade, i) => Sketch.Shape(i + 1, "#", grade))]);
        Random = new ScriptedRandom(0, 0.4, 0.9);

        Assert.Equal(expected, Run(106, $"{ByGrade}|{ByGrade}|{ByGrade}"));
    }

    /// <summary>
    /// The order shows in the failures: without a third shape no slot is written, and in the last
    /// row slot three holds 6 although the second shape failed.
    /// </summary>
    [Theory]
    [InlineData("2;4", "######", "2 1 2")]
    [InlineData("2;4", "", "failed 77 77 77")]
    [InlineData("1;1", ".#######/########/########/########/########/########/########/########", "failed 1 0 6")]
    public void The_combining_runner_draws_its_third_shape_first(string masks, string board, string expected) =>
        Assert.Equal(expected, Run(102, $"{Smallest}|{Smallest}|{masks}", board));
}
