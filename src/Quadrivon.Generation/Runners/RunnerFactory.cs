/*
 * Turns a rule into the runner that carries it out. Create looks the rule's logic id up in a
 * static table of constructors, and Get puts a cache keyed by tag in front of it. The table is
 * shared by all factories, while the runners made from it belong to one factory, so state that a
 * runner keeps between calls is not shared through the cache.
 */
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Runners.Draws;
using Quadrivon.Generation.Runners.Puzzles;
using Quadrivon.Generation.Runners.Rectangles;
using Quadrivon.Generation.Runners.Scoring;

namespace Quadrivon.Generation.Runners;

/// <summary>Makes runners by logic id and keeps one for each tag. Each generator has its own.</summary>
public sealed class RunnerFactory
{
    /// <summary>
    /// Each entry is a function, so a runner is built, and its rule's parameters read, only when
    /// that logic id is asked for.
    /// </summary>
    private static readonly Dictionary<int, Func<AlgorithmRule, AbsGenRunner>> Makers = new()
    {
        [101] = rule => new GenericGenRunner(rule),
        [102] = rule => new GenericCombineGenRunner(rule),
        [103] = rule => new GenericSpecialEdgeGenRunner(rule),
        [104] = rule => new GenericRecommendGenerator(rule),
        [105] = rule => new Generic105Runner(rule),
        [106] = rule => new Generic106Runner(rule),
        [201] = rule => new BoardStatusGenRunner(rule),
        [202] = rule => new BoardStatus2SlotsGenRunner(rule),
        [203] = rule => new BoardStatusDistinctGenRunner(rule),
        [301] = rule => new ClearGenRunner(rule),
        [302] = rule => new OnlySolutionGenRunner(rule),
        [303] = rule => new FixBlockRunner(rule),
        [304] = rule => new SmallGenRunner(rule),
        [305] = rule => new RandomGenRunner(rule),
        [306] = rule => new Puzzle306GenRunner(rule),
        [307] = rule => new Puzzle307GenRunner(rule),
        [309] = rule => new Puzzle309GenRunner(rule),
        [400] = rule => new Generic400Runner(rule),
        [401] = rule => new Generic401Runner(rule),
        [402] = rule => new Generic402Runner(rule),
        [404] = rule => new Generic404Runner(rule),
        [3081] = rule => new Puzzle3081GenRunner(rule),
        [3082] = rule => new Puzzle3082GenRunner(rule),
        [3083] = rule => new Puzzle3083GenRunner(rule),
        [3084] = rule => new Puzzle3084GenRunner(rule),
    };

    public static IReadOnlyCollection<int> LogicIds => Makers.Keys;

    /// <summary>The runners made so far, by tag.</summary>
    private Dictionary<int, AbsGenRunner> CachedGenerators { get; } = [];

    /// <summary>A new runner; the random one when the logic id is unknown.</summary>
    public static AbsGenRunner Create(AlgorithmRule rule)
    {
        if (Makers.TryGetValue(rule.LogicId, out var make))
        {
            return make(rule);
        }

        // An unknown id is logged and still yields a working runner, so callers need no null
        // check.
        GenLog.Error("GeneratorFactory 未找到合适算法，使用随机算法");
        return new RandomGenRunner(rule);
    }

    /// <summary>The runner of the rule's tag, made from the first rule that was asked for with that tag.</summary>
    public AbsGenRunner Get(AlgorithmRule rule, bool withoutCache = false)
    {
        if (withoutCache)
        {
            // This runner is neither looked up nor stored, so a later cached call with the same
            // tag does not return it.
            return Create(rule);
        }

        // Only the tag is compared. If tag 7 is first asked for with logic id 101, a later rule
        // with tag 7 and logic id 302 still gets the runner built for 101, with the first rule's
        // parameters.
        if (!CachedGenerators.TryGetValue(rule.TagId, out var runner))
        {
            CachedGenerators[rule.TagId] = runner = Create(rule);
        }

        return runner;
    }
}
