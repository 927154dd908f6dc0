/*
 * Uses scripted draws in place of chance to pin down how a draw becomes an item or a swap; the
 * recorded ranges show what was drawn.
 */
using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Chance;

public sealed class ChanceTests
{
    [Theory]
    [InlineData(0.25, "A")]
    [InlineData(0.26, "B")]
    [InlineData(1.01, "none")]
    public void A_draw_goes_to_the_first_item_whose_weight_reaches_it(double draw, string expected)
    {
        // A is missing from the table and counts as 1, so the weights total 4: 0.25 gives 1 and
        // reaches A, 0.26 gives 1.04 and goes on to B, and 1.01 gives 4.04, beyond both.
        var table = new Dictionary<string, float> { ["B"] = 3 };

        Assert.Equal(expected, RandomSelector<string>.Get(new ScriptedRandom(draw), ["A", "B"], "none", table));
        Assert.Equal(expected, RandomSelector<string>.Get(new ScriptedRandom(draw), [("A", 1f), ("B", 3f)], "none"));
    }

    [Fact]
    public void Without_a_choice_nothing_is_drawn()
    {
        var random = new ScriptedRandom();

        Assert.Equal(7, RandomSelector<int>.Get(random, [(7, 0f)], -1));
        Assert.Equal(-1, RandomSelector<int>.Get(random, Array.Empty<int>(), -1));
        Assert.Empty(random.Ranges);
    }

    [Fact]
    public void A_shuffle_swaps_from_the_back()
    {
        // 0 of 3 swaps the last item with the first; 0.9 of 2 gives index 1, which leaves the
        // middle in place.
        var random = new ScriptedRandom(0, 0.9);
        int[] list = [1, 2, 3];

        Shuffler<int>.Run(random, list);

        Assert.Equal([3, 2, 1], list);
        Assert.Equal([3, 2], random.Ranges);
    }
}
