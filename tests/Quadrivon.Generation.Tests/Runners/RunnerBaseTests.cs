/*
 * Covers what the runners have in common: the retry loop with its area limits, the factory and its
 * cache, use from several threads, and the handling of faulty parameters.
 */
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Runners;
using Quadrivon.Generation.Runners.Draws;
using Quadrivon.Generation.Tests.Support;

namespace Quadrivon.Generation.Tests.Runners;

public sealed class RunnerBaseTests : RunnerTest
{
    [Theory]
    [InlineData(0, 3, 27, "failed 77 77 77")]
    [InlineData(1, 3, 3, "1 1 1")]
    [InlineData(1, 4, 9, "failed 1 1 1")]
    [InlineData(2, 4, 9, "1 9 9")]
    [InlineData(2, 4, 8, "failed 1 9 9")]
    public void A_runner_tries_until_its_shapes_have_an_allowed_area(int tries, int min, int max, string expected)
    {
        // The first draw picks the group 1,1,1 with an area of 3, the second 1,9,9 with 1 + 4 + 4
        // = 9. A minimum of 4 therefore needs two tries, and a maximum of 8 rejects the second as
        // well, leaving its ids in the slots.
        Random = new ScriptedRandom(0, 0.9);
        var rule = Rule(303, "1,1,1:1|1,9,9:1") with { TryCount = tries, MinArea = min, MaxArea = max };

        Assert.Equal(expected, Run(rule, Sketch.Board()));
    }

    [Fact]
    public void A_tag_keeps_the_runner_first_made_for_it_and_an_unknown_logic_deals_at_random()
    {
        var factory = new RunnerFactory();

        var runner = factory.Get(Rule(308));

        Assert.IsType<RandomGenRunner>(runner);
        // Neither rule sets a tag, so the second gets the cached runner although its logic id
        // differs.
        Assert.Same(runner, factory.Get(Rule(304)));
        Assert.IsType<SmallGenRunner>(factory.Get(Rule(304), withoutCache: true));
        Assert.Equal(["GeneratorFactory 未找到合适算法，使用随机算法"], Logged);
    }

    [Fact]
    public void Runners_on_different_threads_share_no_scratch()
    {
        const string Weights = "1,0.3,0.7,1,2,-0.5,0.1,0,31";
        var rule = Rule(400, $"{Weights}|{Weights}|{Weights}");
        var boards = Samples.Boards(900).Where(grid => BoardHelper.GetBoardStrangeScore(grid) > 40).ToList();

        // Each run has its own runner, param and slots, so a mismatch points to state shared
        // behind them. AsOrdered keeps the results in the order of the boards.
        var together = boards.AsParallel().AsOrdered().Select(grid => Run(rule, grid)).ToList();

        Assert.Equal(boards.Select(grid => Run(rule, grid)), together);
    }

    [Theory]
    [InlineData(101, "0,0,0,0,0,0,1|0,0,0,0,0,0", "GenericCombineGenerator 解析失败: ", "failed 1 -1 77")]
    [InlineData(106, "0,0,0,0,0,0,1|0,0,0,0,0,0,1|0,0,0,0,0,0,1|", "GenericCombineGenerator 解析失败: ", "1 1 1")]
    [InlineData(102, "0,0,0,0,0,0,1|0,0,0,0,0,0,1", "GenericCombineGenerator 解析失败: ", "failed 77 77 77")]
    [InlineData(201, "1;2|1;x|1;2", "BoardStatusGenerator 解析失败: ", "failed 77 77 77")]
    [InlineData(203, "1;2|1;2|1;2|1;2", "BoardStatusGenerator 解析失败: ", "1 6 11")]
    [InlineData(303, "", "FixBlock解析失败 0 ", "failed 77 77 77")]
    public void A_faulty_parameter_is_logged_and_what_was_read_stands(
        int logicId, string parameter, string message, string expected)
    {
        Assert.Equal(expected, Run(logicId, parameter));
        // There must be exactly one entry. A surplus part, like the fourth 1;2, is logged but the
        // deal goes on, while a part with six numbers for seven stops 101 at its second slot.
        Assert.StartsWith(message, Assert.IsType<string>(Assert.Single(Logged)));
    }
}
