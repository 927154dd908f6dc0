/*
 * Pins down weighted rolling and grid overlap by example. The roll tests draw 200 times through
 * Repeat from a seeded GameRandom, so a failure repeats from run to run.
 */
using Quadrivon.Core.Chance;
using Quadrivon.Session.Utilities;

namespace Quadrivon.Session.Tests.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one starts again from seed 1.
    /// </summary>
    private readonly GameRandom _random = new(1);

    [Theory]
    [InlineData(new[] { 0, 0, 5 }, new[] { 2 })]
    [InlineData(new[] { 3, 0, 1 }, new[] { 0, 2 })]
    [InlineData(new[] { 0, 0 }, new[] { -1 })]
    public void An_index_without_weight_is_never_rolled(int[] weights, int[] rolled) =>
        Assert.Equal(rolled, Repeat(() => RollListHelper.RollIndex(weights, _random)).Distinct().Order());

    [Fact]
    public void A_duplicate_item_is_counted_once()
    {
        List<string?> Roll(params string[] items)
        {
            var random = new GameRandom(1);
            return Repeat(() => RollListHelper.RollData(items, random, _ => 10));
        }

        // Both rolls start from seed 1 with weight 10 an item; a second "a" that took weight would
        // change the sequence.
        Assert.Equal(Roll("a", "b"), Roll("a", "b", "a"));
        Assert.Contains("b", Roll("a", "b"));
        Assert.Equal(0, RollListHelper.RollData([], _random));
    }

    [Fact]
    public void A_rolled_order_puts_the_heavier_first_among_equal_draws()
    {
        // The 9 must be gone afterwards: old contents are dropped.
        List<int> order = [9];

        RollListHelper.RollOrderList([0, 1, 1000], _random, weight => weight, weight => weight, order);

        Assert.Equal([1000, 1, 0], order);
    }

    /// <summary>
    /// Bounds are inclusive: 3 to 4 misses 0 to 2, while 2 to 4 shares 2.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void Rectangles_overlap_when_they_share_a_cell(int top, bool overlap) =>
        Assert.Equal(overlap, new GridSize(0, 2, 0, 2).IsIn(2, 5, top, 4));

    private static List<T> Repeat<T>(Func<T> roll) => [.. Enumerable.Range(0, 200).Select(_ => roll())];
}
