/*
 * Tests how the game handler turns requests for blocks into deals, and how a deal's result feeds
 * the next request's input. A request normally runs as a background task, which the tests can hold
 * back to see what happens while the generator is busy. When it is busy, broken or unknown, shapes
 * are dealt at random instead. The remaining tests cover the input as a snapshot of the game and
 * the reading of rules and constants from the config tables.
 */
using Quadrivon.Bots;
using Quadrivon.Core.Config.Rules;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Fakes;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Session.Dealing;
using Quadrivon.Session.Results;

namespace Quadrivon.Session.Tests.Dealing;

public sealed class DealingTests : SessionTest
{
    /// <summary>
    /// The test framework builds a new instance per test, so each one starts in a game of its own.
    /// </summary>
    public DealingTests() => Driver.StartNewGame();

    [Fact]
    public void A_request_made_during_a_generation_is_served_at_once_with_real_shapes()
    {
        // The fixed generator deals only single bricks, which tells its deals apart from random
        // ones.
        Game.SetGenerator(Driver.Generators.GetFixedBlockId(OneBrick));
        Game.SetPuzzleScore(42);
        Machine.Background.Hold = true;

        // The first request occupies the held generator, so the second cannot wait for it and is
        // answered on the spot.
        var (first, second) = (Request(), Request());

        Assert.Equal((false, true), (first.IsComplete, second.IsComplete));
        AssertEverydayShapes(second);
        var game = Game.CreateGenInput();
        // The substitute result repeats the input's score and series, so that handing it back
        // leaves the game's progress where it was.
        Assert.Equivalent(
            new
            {
                LevelId = game.LastLevelId,
                PuzzleScore = 42,
                NewSeriesId = game.SeriesId,
                NewSeries = game.Series,
                NewIndex = game.SeriesIndex,
                IsNewGroup = false,
            },
            second.Result);

        // The held generation still finishes with its own blocks, untouched by the deal made
        // meanwhile.
        Machine.Background.RunHeld();
        Assert.Equal([OneBrick, OneBrick, OneBrick], first.Result.Blocks);
        Assert.False(Request().IsComplete, "The generator is free again, so the request goes to the background.");
    }

    [Fact]
    public void A_generation_that_fails_is_logged_and_random_blocks_are_dealt()
    {
        Game.SetGenerator(BlockGeneratorBuilder.Create().AddGenStep(new FailingStep()).Build());

        var first = Request();
        // Copied because a later deal could otherwise change the list being compared, which the
        // second request is there to show.
        int[] dealt = [.. first.Result.Blocks];
        var second = Request();

        AssertEverydayShapes(first);
        AssertEverydayShapes(second);
        Assert.Equal(dealt, first.Result.Blocks);
        Assert.Equal(2, Machine.Log.Errors.Count(error => error.Contains("A broken step")));
    }

    [Fact]
    public void Random_deals_leave_the_draws_of_a_running_generation_alone()
    {
        // Plays on a machine of its own and returns the blocks of the first request, with the
        // given number of further requests made while it is held.
        static int[] Deal(int requestsMeanwhile)
        {
            using var machine = new TestMachine();
            var driver = new GameDriver(machine);
            driver.StartNewGame();
            driver.Handler.SetGenerator(driver.Generators.GetFixedRunner(BlockGenManager.FallBackRunnerId));
            machine.Background.Hold = true;
            // ToList starts all the requests before the background runs; left lazy, they would
            // start one by one later.
            var tasks = Enumerable.Range(0, 1 + requestsMeanwhile)
                .Select(_ => driver.Handler.StartGenBlockTask(EGenType.Normal))
                .ToList();
            machine.Background.RunHeld();
            return tasks[0].Result.Blocks;
        }

        // Relies on two fresh machines drawing the same numbers, so a difference means that the
        // random deals used up draws of the generation.
        Assert.Equal(Deal(0), Deal(3));
    }

    [Fact]
    public void Every_algorithm_row_can_be_forced_and_an_unknown_one_deals_at_random()
    {
        Lay("XXXXX..X", "XX..X..X", "X......X", "", "X", "XXX..XX.", "XXX..XX.");
        // The appended 123456 stands for a round that no table row has.
        foreach (var roundId in ConfRoundAlgorithm.Data.Values.Select(row => row.RoundId).Append(123456))
        {
            Game.SetGenerator(Driver.Generators.GetFixedRunner(roundId));

            Assert.All(Request().Result.Blocks, shapeId => Assert.NotNull(ConfBlockShape.Get(shapeId)));
        }

        // This covers the unknown round too: its random deal is not treated as an error.
        Assert.Empty(Machine.Log.Errors);
    }

    [Fact]
    public void A_result_is_handed_back_in_the_next_input()
    {
        var before = Game.CreateGenInput();
        var result = new GenResult([OneBrick, ThreeAcross, ThreeByThree])
        {
            GroupId = 77,
            GroupRuleId = 88,
            LevelId = 101,
            PuzzleScore = 900,
            NewR1 = 2,
            NewR2 = 1,
            IsNewSeries = true,
            NewSeries = [4, 5],
            NewSeriesId = "S",
            NewIndex = 1,
            AlgoIsPuzzle = true,
        };

        Game.OnGenFinished(result, new SetSlotsRet());

        Assert.Equal(result.Blocks, Driver.Slots);
        // LevelId and the New values return under their plain names and the two counts go up by
        // one, while the group stays as before because the result is not marked as a new group.
        Assert.Equivalent(
            new
            {
                before.GroupId,
                before.GroupPickId,
                LastLevelId = 101,
                PuzzleScore = 900,
                R1 = 2,
                R2 = 1,
                SeriesId = "S",
                Series = result.NewSeries,
                SeriesIndex = 1,
                SeriesCount = before.SeriesCount + 1,
                PuzzleCount = before.PuzzleCount + 1,
            },
            Game.CreateGenInput());

        // The same result marked as a new group makes 77 and 88 the starting group, and a round
        // ended without failure counts the puzzle as solved.
        Game.OnGenFinished(result with { IsNewGroup = true }, new SetSlotsRet());
        Game.OnRoundEnd(new RoundEndRet(), isFailed: false);
        Assert.Equivalent(new { StartGroupId = 77, StartGroupRuleId = 88, PuzzleSolvedCount = 1 }, Driver.EndGame());
    }

    [Fact]
    public void An_input_does_not_change_when_play_goes_on()
    {
        var input = Game.CreateGenInput();

        Game.SetStartGroupId(groupRuleId: 88, resultGroupId: 77);

        // The older input must hold its own copy of the usage counts, since a generation may still
        // be reading it in the background.
        Assert.False(input.GroupUseTime.ContainsKey(77) || input.GroupRuleUseTimeToday.ContainsKey(88));
        var next = Game.CreateGenInput();
        Assert.Equal((1, 1), (next.GroupUseTime[77], next.GroupRuleUseTimeToday[88]));
    }

    [Fact]
    public void A_series_rule_whose_weights_do_not_parse_is_left_out()
    {
        // Only the second text is whole: the others lack a weight, have one that is no number, or
        // are empty, and one bad entry drops its entire rule.
        string[] weights = ["S1;3|S2", "S1;3|S2;1", "S1;x", ""];
        ConfRateRules.SetRows(weights.Select((text, id) => new ConfRateRules { ID = id, PrSeries = text }));

        Assert.Equal([("S1", 3f), ("S2", 1f)], Assert.Single(ConfigAdapter.GetSeriesRule()).RollInfo);
    }

    [Fact]
    public void The_constants_table_overrides_the_puzzle_constants_it_names()
    {
        ConfConstants.SetRows(new ConfConstants { ID = 1, Key = "P_constant", Value = 850 });
        var generators = new BlockGenManager();

        generators.Init();

        // The row replaces only the constant it names; the easy one keeps its 700.
        Assert.Equal((850, 700), (generators.PConstant, generators.PConstantEasy));
    }

    private static void AssertEverydayShapes(GenTask task)
    {
        Assert.True(task.IsComplete);
        // A shape missing from the table fails the pattern as well, so a count of 3 means three
        // known shapes of grades 2 to 4.
        Assert.Equal(3, task.Result.Blocks.Count(shapeId => ConfBlockShape.Get(shapeId) is { Grade: >= 2 and <= 4 }));
    }

    private GenTask Request() => Game.StartGenBlockTask(EGenType.Normal);

    private sealed class FailingStep : IGenStep
    {
        public void Run(GenContext context) => throw new InvalidOperationException("A broken step");
    }
}
