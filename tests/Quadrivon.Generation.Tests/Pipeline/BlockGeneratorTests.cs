/*
 * Runs generation steps over one input and checks the GenResult or the context they leave. Most
 * tests call Generate, which builds a generator and runs the steps in order, each reading what
 * earlier ones wrote to the GenContext. A Step made from a lambda sets the group, level or
 * algorithm in place of the steps that would choose them, or reads out a value for the test. Tests
 * adjust _input before the run; xUnit creates the class anew for each case, so no change carries
 * over.
 */
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Generation.Pipeline.Steps;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Pipeline;

public sealed class BlockGeneratorTests : LoggedTest
{
    private static readonly BlockPool Pool = Sketch.Pool(
        [Sketch.Shape(5, "##"), Sketch.Shape(7, "###"), Sketch.Shape(9, "####"), Sketch.Shape(1, "#", grade: 1)]);

    /// <summary>
    /// Times are in milliseconds, but conditions see whole seconds: 1,000 becomes 1, and the
    /// current time loses its last 999.
    /// </summary>
    private readonly GenInput _input = new(4, 1_000, 900, 1_700_000_000_999, 300, Sketch.Board("#.#/.#"), 2);

    [Theory]
    [InlineData("$round_count = 4 && $start_ts = 1 && $start_best = 900 && $ts = 1700000000 && $score = 300")]
    [InlineData("$lt_user = 11 && $todaygame_count = 12 && $startgame_count = 13 && $breakrecord_count = 14")]
    [InlineData("$series_count = 15 && $puzzle_count = 16 && $max_combo_count = 17 && Twice = 2")]
    [InlineData("Historycompare(2, 1, 60) && Historycompare(0, 1, 60) && Historycompare(1, 0, 75.9)")]
    [InlineData("!Historycompare(4, 1, 60) && !Historycompare(2, 0, 75) && !Todaycompare(0, 0, 100)")]
    [InlineData("Historyexp(1, 3) && !Historyexp(4, 11) && Todayexp(5, 5) && !Todayexp(1, 3)")]
    public void Conditions_see_the_input_the_constants_and_the_history(string condition)
    {
        // The later Twice wins, while a constant named $score does not hide the input's 300.
        var generator = BlockGeneratorBuilder.Create()
            .AddConstant(new ConstantRule("Twice", 1))
            .AddConstant(new ConstantRule("Twice", 2))
            .AddConstant(new ConstantRule("$score", -1))
            .Build();

        // Today has no rates and the history has three, so Historycompare with 4 is false. Group 3
        // satisfies Historyexp(1, 3) although its count is 0, as being listed is enough; group 12
        // lies just outside 4 to 11.
        generator.Gen(_input
            .SetBaseInfo(11, 12, 13, 14, 15, 16, 17)
            .SetFinishedRate([], [70, 80, 90])
            .SetGroupUsedInfo(Uses((5, 1)), Uses((3, 0), (12, 5))));

        Assert.True(When(condition).Evaluate(generator.Context.ExprContext).Bool);
    }

    [Fact]
    public void The_steps_together_lead_from_the_board_to_three_shapes_and_the_bookkeeping()
    {
        var random = new ScriptedRandom();
        // The condition needs the board type and the group from the steps before it. The action
        // score is then 1 × 300 points, above the bound of 100, so the level moves from 2 to 101,
        // for which the series and runner rules below are written.
        var level = new LevelPickRule(2, 0, 1, 0, 100, 0, When("group_id = 6 && $board_type = 8"));
        var series = new SeriesRule(101, 0, 99, [("S", 1)], When("true"));
        var result = Generate(
            new BoardInfoStep(
            [
                new BoardTypePickRule(When("true"), 5, new BoardTypeRule("any", 1, "")),
                new BoardTypePickRule(When("k1 = 3 && a = -9 && b > 0 && c > 0"), 1, new BoardTypeRule("few", 8, "")),
            ]),
            new GroupPickStep(random, [new GroupPickRule(3, When("true"), [(6, 1)], 1)], [Group(6, 101)], Group(0)),
            new LevelPickStep([level], level with { KL = 1000 }),
            new ActionScoreStep(),
            new LevelCorrectStep(),
            new RoundTypeSeriesStep(random, [series], series, [new SeriesRecord("S", [4, 5])], 1),
            new RunnerPickStep(random, [new RunnerRule(1, 1, 0, [], 0), new RunnerRule(101, 4, 30, [], 0)], 999),
            new GenRunnerStep(random, [Triple(30, "5,5,5:1") with { IsPuzzle = true }], Pool, 1),
            new SetPuzzleScoreStep(900, 700),
            new EnsureBlocksNotSameStep(random, Pool, 1),
            new ShuffleBlocksStep(random));

        // The runner deals 5, 5, 5; one shape is exchanged so that they are not all the same, and
        // after the shuffle the 7 is in the middle.
        Assert.Equal([5, 7, 5], result.Blocks);
        Assert.Equal([4, 5], result.NewSeries ?? []);
        Assert.Equal(
            new GenResult(result.Blocks, true, 3, 6, 101, 900, 30, 0, 0, true, result.NewSeries, "S", 1, true, 303),
            result);
        Assert.Empty(Logged);
    }

    // The rules are sorted in place, so the one that stood first is the fallback only until the first sort.
    [Fact]
    public void When_no_board_type_holds_the_rule_that_stood_first_applies()
    {
        var generator = new BlockGenerator(
            [
                new BoardInfoStep(
                [
                    new BoardTypePickRule(When("false"), 5, new BoardTypeRule("first", 3, "")),
                    new BoardTypePickRule(When("false"), 1, new BoardTypeRule("least", 8, "")),
                ]),
            ],
            []);

        // The first run falls back to type 3 and leaves the rules sorted by their number, 1 before
        // 5, so the second run falls back to type 8.
        int[] types = [.. Enumerable.Range(0, 2).Select(_ =>
        {
            generator.Gen(_input);
            return generator.Context.BoardInfo.Id;
        })];

        Assert.Equal([3, 8], types);
    }

    [Theory]
    [InlineData(0, 0, true, 2, 20)]
    [InlineData(0, 1, true, 3, 30)]
    [InlineData(0, 2, true, 4, 99)]
    [InlineData(7, 0, false, 7, 10)]
    public void A_game_keeps_its_group_or_takes_the_first_rule_not_used_up(
        int pickId, int usedUp, bool isNew, int expectedRule, int expectedGroup)
    {
        // The integer division matters: a usedUp of 1 exhausts only rule 2, and 2 exhausts rule 3
        // as well. The 50 uses in the second table do not count against rule 2.
        _input.SetGroupInfo(10, pickId).SetGroupRuleUsedInfo(Uses((2, usedUp), (3, usedUp / 2)), Uses((2, 50)));
        // Evaluating the condition of rule 1 throws, which must not stop the pick. Rule 4 has no
        // groups to draw from, so group 99 is taken and the miss is logged.
        GroupPickRule[] rules =
        [
            new(1, new Expression("unknown", error => throw error), [(10, 1)], 1),
            new(2, When("true"), [(20, 1)], 1),
            new(3, When("true"), [(30, 1)], 1),
            new(4, When("true"), [], 1),
        ];

        var result = Generate(
            new GroupPickStep(new ScriptedRandom(), rules, [Group(10), Group(20), Group(30)], Group(99)));

        Assert.Equal((isNew, expectedRule, expectedGroup), (result.IsNewGroup, result.GroupRuleId, result.GroupId));
        Assert.Equal(expectedGroup == 99, Logged.Contains("GroupPickRule 配置未找到, groupId: -1"));
    }

    // The action score is 2 × 61 seconds + 0.5 × 300 points - 10 × 2 interruptions - 52 = 200.
    [Theory]
    [InlineData(200, 200, 1, 3)]
    [InlineData(199, 200, 1, 101)]
    [InlineData(199, 201, 1, 1)]
    [InlineData(199, 201, 0, 101)]
    public void The_action_score_corrects_the_level(int upper, int lower, int lessLevel, int expected)
    {
        // The start is at 1,000, so 61,999 milliseconds have passed, which count as 61 seconds.
        _input.SetPuzzleInfo(52, 0, 0).CurrentTimestamp = 62_999;
        var fallback = new LevelPickRule(3, 2, 0.5f, -10, upper, lower, When("false"));

        // A score above upper leads to level 101 and one below lower to lessLevel; a score equal
        // to both bounds changes nothing. With 199 and 201 both cases hold and the lower bound
        // wins, unless lessLevel is 0.
        var result = Generate(
            new Step(context => context.Group.Update(false, 1, false, 1, lessLevel, 101)),
            new LevelPickStep([fallback with { LevelId = 4 }], fallback),
            new ActionScoreStep(),
            new LevelCorrectStep());

        Assert.Equal(expected, result.LevelId);
        Assert.Equal(["LevelPick 未找到合适规则，使用默认的规则"], Logged);
    }

    // The board has 3 bricks and 9 edges, and the running series is [5, 7].
    [Theory]
    [InlineData(1, 100, 3, 9, "New", "Old: type 7, next 2")]
    [InlineData(2, 100, 3, 9, "New", "new New: type 8, next 1")]
    [InlineData(-1, 100, 3, 9, "New", "new New: type 8, next 1")]
    [InlineData(1, 99, 3, 9, "New", "new New: type 8, next 1")]
    [InlineData(1, 100, 4, 8, "New", "new New: type 8, next 1")]
    [InlineData(1, 100, 3, 8, "New", "new Back0: type 100, next 1")]
    [InlineData(2, 100, 3, 9, "Lost", "new Lost: type 1, next 1")]
    public void A_series_runs_until_it_ends_or_is_broken_off(
        int index, int lastLevel, float isEmp, float isCom, string drawn, string expected)
    {
        _input.SetSeries("Old", [5, 7], index).SetLevelInfo(lastLevel);
        // Fewer bricks than isEmp call for a new series, and more edges than isCom for Back0; with
        // 4 and 8 both hold, and the new series wins. An index outside [5, 7] or a last level of
        // 99 also ends the old series.
        var rule = new SeriesRule(101, isEmp, isCom, [(drawn, 1)], When("true"));
        // This rule has the right level but a false condition, and its copy below a true condition
        // but the wrong level, so both must be passed over.
        var other = new SeriesRule(101, 99, 0, [], When("false"));
        var roundType = 0;

        var result = Generate(
            new Step(context => context.Level.UpdateLevelId(101)),
            new RoundTypeSeriesStep(
                new ScriptedRandom(),
                [other, other with { LevelId = 1, Condition = When("true") }, rule],
                other,
                [new SeriesRecord("New", [8])],
                1),
            new Step(context => roundType = context.SeriesInfo.RoundType));

        var prefix = result.IsNewSeries ? "new " : "";
        Assert.Equal(expected, $"{prefix}{result.NewSeriesId}: type {roundType}, next {result.NewIndex}");
        Assert.Equal(drawn == "Lost", Logged.Contains("序列id Lost 未找到"));
    }

    /// <summary>
    /// A last resort of 7 alone fails too: the tag is 0, and the 7 is kept with shape 1 in the two
    /// open places.
    /// </summary>
    [Theory]
    [InlineData("7,9,7:1", 999, new[] { 7, 9, 7 })]
    [InlineData("7:1", 0, new[] { 7, 1, 1 })]
    public void A_runner_that_is_missing_throws_or_fails_gives_way_to_the_next(string lastResort, int tag, int[] blocks)
    {
        var random = new ScriptedRandom();
        var needsRates = new AlgorithmRule(TagId: 2, LogicId: 304, TryCount: 1, MaxArea: 27);

        var result = Generate(
            new Step(context => context.Level.UpdateLevelId(3)),
            new RunnerPickStep(random, [new RunnerRule(8, 8, 1, [(2, 1)], 3)], 999),
            new GenRunnerStep(random, [needsRates, Triple(3, "0:1"), Triple(999, lastResort)], Pool, 1));

        Assert.Equal(tag, result.TagId);
        Assert.Equal(blocks, result.Blocks);
        Assert.IsType<KeyNotFoundException>(Assert.Single(Logged));
    }

    /// <summary>
    /// In an easy group at level 100, r1 rises with each generation and r2 with each puzzle; level
    /// 99 or another group sets both to 0. The gain there stops at 4,000, while elsewhere a puzzle
    /// earns 900. Counters and credit stay at int.MaxValue instead of overflowing, and a negative
    /// r1 counts as 0, so -50 becomes 1.
    /// </summary>
    [Theory]
    [InlineData(true, 100, true, 3, 3, 4, 810)]
    [InlineData(true, 100, true, 6, 3, 7, 4010)]
    [InlineData(true, 100, true, 5000, 3, 5001, 4010)]
    [InlineData(true, 100, true, 3, 300_000_001, 4, 4010, 300_000_000)]
    [InlineData(true, 100, true, 3, int.MaxValue, 4, 4010, int.MaxValue)]
    [InlineData(true, 100, true, 3, 1, 4, 490, -50)]
    [InlineData(true, 100, true, int.MaxValue, 3, int.MaxValue, 4010)]
    [InlineData(true, 100, false, 3, 3, 3, 10)]
    [InlineData(true, 99, true, 3, 0, 0, 10)]
    [InlineData(false, 99, true, 3, 0, 0, 910)]
    [InlineData(false, 100, false, 3, 0, 0, 10)]
    [InlineData(true, 100, true, 3, 3, 4, int.MaxValue, 2, int.MaxValue)]
    [InlineData(false, 99, true, 3, 0, 0, int.MaxValue, 2, int.MaxValue)]
    public void A_puzzle_earns_credit(
        bool easy, int level, bool puzzle, int r2, int newR1, int newR2, int credit, int r1 = 2, int saved = 10)
    {
        _input.SetPuzzleInfo(saved, r1, r2);

        var result = Generate(
            new Step(context =>
            {
                context.Group.Update(false, 1, easy, 1, 0, 0);
                context.Level.UpdateLevelId(level);
                context.Gen.Update(1, 306, puzzle);
            }),
            new SetPuzzleScoreStep(900, 20));

        Assert.Equal((newR1, newR2, credit), (result.NewR1, result.NewR2, result.PuzzleScore));
    }

    [Fact]
    public void A_generation_forgets_the_last_ones_choices_and_a_step_that_throws_ends_it()
    {
        // The steps that read stand before those that write, so without a reset the second run
        // would see 7 and 50 and add 63, not 5. Blocks do keep their values between runs: 12 / 4
        // is added twice, which gives 6.
        var generator = new BlockGenerator(
            [
                new Step(context => context.Gen.Blocks[0] += 12 / context.RoundNum),
                new Step(context => context.NewPuzzle += context.Gen.TagId + context.Level.LevelId + 6),
                new Step(context => context.Gen.Update(7, 7, false)),
                new Step(context => context.Level.UpdateLevelId(50)),
            ],
            []);
        generator.Gen(_input);

        var result = generator.Gen(_input);
        _input.RoundNum = 0;

        Assert.Equal((6, 5), (result.Blocks[0], result.PuzzleScore));
        Assert.Throws<DivideByZeroException>(() => generator.Gen(_input));
    }

    /// <summary>
    /// Levels 101 and 200 share a table and 201 has the next; -1 and 5, which have no table of
    /// their own, get BlockRate1.
    /// </summary>
    [Theory]
    [InlineData(-1, BlockRateGroup.BlockRate1)]
    [InlineData(5, BlockRateGroup.BlockRate1)]
    [InlineData(2, BlockRateGroup.BlockRate2)]
    [InlineData(3, BlockRateGroup.BlockRate3)]
    [InlineData(100, BlockRateGroup.BlockRate4)]
    [InlineData(101, BlockRateGroup.BlockRate101)]
    [InlineData(200, BlockRateGroup.BlockRate101)]
    [InlineData(201, BlockRateGroup.BlockRate201)]
    public void A_level_deals_by_its_table_of_weights(int levelId, BlockRateGroup expected)
    {
        var level = new GenContext(new ExprContext()).Level;

        level.UpdateLevelId(levelId);

        Assert.Equal(expected, level.GetRateGroup());
    }

    /// <summary>
    /// A faulty expression counts as false, so the callback fails the test rather than let a
    /// mistyped condition pass for one that does not hold.
    /// </summary>
    private static Expression When(string condition) => new(condition, error => Assert.Fail(error.Message));

    private static Dictionary<int, int> Uses(params (int, int)[] counts) => counts.ToDictionary();

    private static GroupRule Group(int id, int greaterLevel = 0) => new(id, false, greaterLevel, 0);

    /// <summary>
    /// The shape ids stand before the colon, and the LogicId 303 comes back in the result.
    /// </summary>
    private static AlgorithmRule Triple(int tagId, string triple) =>
        new(TagId: tagId, LogicId: 303, Parameter: triple, TryCount: 1, MaxArea: 27);

    private GenResult Generate(params IGenStep[] steps) => new BlockGenerator(steps, []).Gen(_input);

    private sealed class Step(Action<GenContext> run) : IGenStep
    {
        public void Run(GenContext context) => run(context);
    }
}
