/*
 * Plays many games with the shipped tables and holds the survey's figures against fixed bounds and
 * a uniformly random dealer, then checks when the generator chooses an easy group. The first test
 * is statistical, so its bounds describe the tables as a whole and not a single deal.
 */
using Quadrivon.Bots;
using Quadrivon.Bots.Dealing;
using Quadrivon.Fakes;
using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session.Tests.Dealing;

/// <summary>A short form of the <c>games</c> benchmark, so that no edit of the tables quietly spoils play.</summary>
public sealed class ShippedDealingTests
{
    private const int Games = 120;

    [Fact]
    public void The_tables_deal_a_fair_varied_game_that_outlasts_a_random_one_and_ends()
    {
        // The random dealer gives the yardstick for game length, so the bound follows the bots'
        // skill instead of a fixed number of rounds.
        var uniform = DealingSurvey.Play(Games, uniform: true);
        var tables = DealingSurvey.Play(Games);

        Assert.Equal(0, tables.Errors);
        Assert.Equal(0, tables.UnsolvableOpenings);
        Assert.Equal(0, tables.ShapesNeverOffered);
        Assert.Equal(0, tables.Unfinished);
        // An exact count: a table edit that brings a runner into play or shuts one out has to
        // change it.
        Assert.Equal(25, tables.RunnersUsed);
        Assert.InRange(tables.SolvableShare, 0.95, 1);
        Assert.InRange(tables.LastResortShare, 0, 0.02);
        // If random games had a median of 20 rounds, the tables would need at least 30, and no
        // more than the survey's cap.
        Assert.InRange(tables.MedianRounds, uniform.MedianRounds * 1.5, DealingSurvey.MaxRounds);
    }

    /// <summary>
    /// Both cases hold the same four rates, so it is their order that decides and not their
    /// average.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 20, 5, 90 }, true)]
    [InlineData(new float[] { 10, 90, 5, 20 }, false)]
    public void Several_poor_games_are_followed_by_an_easy_one(float[] finishRates, bool expected)
    {
        using var machine = new TestMachine();
        var generator = new GameDriver(machine).Generators.GetNormal();

        generator.Gen(new GenInput(1, 0, 5000, 0, 0, new bool[8, 8], 0)
            .SetBaseInfo(9, todayStartGame: 5, startGameCount: 40, 0, 0, 0, 0)
            .SetFinishedRate(finishRates, finishRates));

        Assert.Equal(expected, generator.Context.Group.IsEasy);
    }
}
