/*
 * Checks the measures taken of a position: the straight runs of its outline, the fill rate and the
 * board type chosen by rules.
 */
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Board.Tests;

public sealed class MetricsTests : BoardTest
{
    /// <summary>
    /// Sides on the rim do not count: a full column at x = 0 has one run left, a 3 by 2 block in
    /// the corner two.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(3, 3, 1, 1, 4)]
    [InlineData(0, 0, 1, 8, 1)]
    [InlineData(0, 0, 3, 2, 2)]
    public void The_outline_of_a_rectangle_counts_its_sides_inside_the_board(int x, int y, int w, int h, int runs)
    {
        Pave(x, y, w, h);

        Assert.Equal(runs, Handler.GetAllLineCount());
        Assert.Equal(w * h / 64f, Handler.GetFillRate());
    }

    [Fact]
    public void A_run_ends_where_the_filled_side_changes()
    {
        Put(Plain, 3, 3);
        Put(Plain, 4, 4);

        // The two bricks touch at a corner, where their sides line up but the filled side swaps,
        // so each keeps its 4 runs.
        Assert.Equal(8, Handler.GetAllLineCount());
    }

    [Fact]
    public void The_board_type_is_that_of_the_first_rule_to_hold_for_the_measures()
    {
        var handler = NewHandler(Rule("k1 > 60", 9, 10), Rule("k1 = 1", 5, 20), Rule("b = 0", 1, 30));

        handler.GetBoardAlgoInfo(out var fillCount, out var split, out var blank, out var strange, out var fallback);
        Assert.Equal((0, 0f, 160f, 0f, 10), (fillCount, split, blank, strange, fallback));

        handler.Load([Record(Plain, 3, 3)], []);
        handler.GetBoardAlgoInfo(out fillCount, out _, out _, out strange, out var type);
        Assert.Equal((1, 20), (fillCount, type));
        Assert.NotEqual(0, strange);

        // The callback throws, so an error reported by the expression fails the test.
        static BoardTypePickRule Rule(string condition, int priority, int type) =>
            new(new Expression(condition, error => throw error), priority, new BoardTypeRule("", type, ""));
    }
}
