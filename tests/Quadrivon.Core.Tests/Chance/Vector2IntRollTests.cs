/*
 * Pins down how Vector2IntRoll turns random draws into picks. Equal seeds give equal draws, so a
 * second GameRandom tells the tests what the code under test will draw.
 */
using Quadrivon.Core.Chance;

namespace Quadrivon.Core.Tests.Chance;

public sealed class Vector2IntRollTests
{
    /// <summary>
    /// The string's index is the draw and its digit the winner. A candidate wins when the draw is
    /// at most the running sum of weights: with 5 and 5, draws 0 to 5 give the first and 6 to 9 the
    /// second. So draw 0 picks the first even at weight 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5 }, "0000001111")]
    [InlineData(new[] { 0, 3 }, "011")]
    [InlineData(new[] { 2, 0, 2, 1 }, "00022")]
    [InlineData(new[] { 0, 0 }, "0")]
    public void A_weighted_pick_favours_the_first_candidate_by_one_draw(int[] weights, string winnerOfEachDraw)
    {
        var pairs = weights.Select((weight, id) => new Vector2Int(id, weight));
        var records = pairs.Select(pair => new RollData<int> { Id = pair.X, Weight = pair.Y }).ToList();

        for (var seed = 0; seed < 100; seed++)
        {
            var winner = winnerOfEachDraw[new GameRandom(seed).Range(0, weights.Sum())] - '0';

            Assert.Equal(winner, Vector2IntRoll.Roll(pairs, new GameRandom(seed)).X);
            Assert.True(Vector2IntRoll.RollData(records, new GameRandom(seed), out var id));
            Assert.Equal(winner, id);
        }
    }

    [Fact]
    public void Without_candidates_nothing_is_drawn()
    {
        var random = new GameRandom(3);

        Assert.False(Vector2IntRoll.RollData<string>([], random, out _));
        Assert.False(Vector2IntRoll.RollData<string>(null, random, out _));
        Assert.Equal(Vector2Int.Zero, Vector2IntRoll.Roll(Array.Empty<Vector2Int>(), random));
        // The next numbers match only if the calls above drew nothing.
        Assert.Equal(new GameRandom(3).Range(), random.Range());
    }

    [Fact]
    public void A_uniform_pick_reaches_every_element()
    {
        var random = new GameRandom(3);
        string[] texts = ["a", "b", "c"];

        var picks = Enumerable.Range(0, 50).Select(_ => Vector2IntRoll.RollText(texts, random));

        Assert.Equal(texts, picks.Distinct().Order());
    }
}
