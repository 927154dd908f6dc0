using Quadrivon.Core.Config.Rules;
using Quadrivon.Generation.Logging;
using Quadrivon.Generation.Pipeline;
using Quadrivon.Generation.Pipeline.Steps;
using Quadrivon.Generation.Rules;
using Quadrivon.Generation.Shapes;
using Quadrivon.Platform.Logging;
using Quadrivon.Session.Dealing.Steps;

namespace Quadrivon.Session.Dealing;

/// <summary>Builds the block generators from the configuration tables. Made once they are loaded.</summary>
public sealed class BlockGenManager
{
    public const int FallBackRoundType = 1;
    public const int FallBackRunnerId = 999;
    public const int FallbackBlockId = 101;

    private readonly GenRandom _genRandom = new();

    // The random generator serves the main thread while another generator may be drawing, so it has its own source.
    private readonly GenRandom _fallbackRandom = new();

    private BlockPool? _blockPool;
    private BlockGenerator? _normal;
    private BlockGenerator? _random;

    public int PConstant { get; private set; } = 900;

    public int PConstantEasy { get; private set; } = 700;

    private BlockPool Pool => _blockPool ??= ConfigAdapter.CreateBlockPool();

    /// <summary>Builds the generators ahead of their first use. A rule table that is missing is an error.</summary>
    public void Init()
    {
        AddLogEvent();
        PreloadGenerator();
    }

    public BlockGenerator GetNormal() => _normal ??= CreateNormalGenerator();

    /// <summary>The fallback: any three everyday shapes, whatever the board.</summary>
    public BlockGenerator GetRandomGen() => _random ??= CreateRandomGenerator();

    /// <summary>For debugging: deals by the algorithm row of that round id, or at random when it fails.</summary>
    public BlockGenerator GetFixedRunner(int runnerId)
    {
        var rule = ConfigAdapter.GetAlgorithmRule().Find(rule => rule.TagId == runnerId) ?? new AlgorithmRule();
        return OneStep(new FixRunnerGenStep(_genRandom, Pool, rule with { TagId = 0 }));
    }

    /// <summary>For debugging: always deals one shape three times.</summary>
    public BlockGenerator GetFixedBlockId(int blockId) => OneStep(new FixBlockIdGenStep(blockId));

    private static void AddLogEvent()
    {
        // The engine's log outlives an app, so an earlier app's registration must not be doubled.
        GenLog.UnregisterHandler(OnLog);
        GenLog.RegisterHandler(OnLog);
    }

    /// <summary>The engine reports only what it has recovered from, which is below the level the game keeps.</summary>
    private static void OnLog(ELogLevel level, string title, object msg) => Log.Info($"[BlockGen] {title}{msg}");

    private static BlockGenerator OneStep(IGenStep step) => BlockGeneratorBuilder.Create().AddGenStep(step).Build();

    /// <summary>A rule table's last row serves when no other applies.</summary>
    private static T Fallback<T>(List<T> rules) => rules is [.., var last]
        ? last
        : throw new InvalidDataException($"The configuration has no {typeof(T).Name}.");

    private void PreloadGenerator()
    {
        GetNormal();
        GetRandomGen();
    }

    private BlockGenerator CreateRandomGenerator() => OneStep(new RandomGenStep(_fallbackRandom, Pool));

    private BlockGenerator CreateNormalGenerator()
    {
        var builder = BlockGeneratorBuilder.Create();
        AddConstants(builder);

        var groups = ConfigAdapter.GetGroupRule();
        var levels = ConfigAdapter.GetLevelPickRule();
        var series = ConfigAdapter.GetSeriesRule();
        return builder
            .AddGenStep(new BoardInfoStep(ConfigAdapter.GetBoardTypePickRule()))
            .AddGenStep(new GroupPickStep(_genRandom, ConfigAdapter.GetGroupPickRule(), groups, Fallback(groups)))
            .AddGenStep(new LevelPickStep(levels, Fallback(levels)))
            .AddGenStep(new ActionScoreStep())
            .AddGenStep(new LevelCorrectStep())
            .AddGenStep(new RoundTypeSeriesStep(
                _genRandom, series, Fallback(series), ConfigAdapter.GetSeries(), FallBackRoundType))
            .AddGenStep(new RunnerPickStep(_genRandom, ConfigAdapter.GetRunnerRule(), FallBackRunnerId))
            .AddGenStep(new GenRunnerStep(_genRandom, ConfigAdapter.GetAlgorithmRule(), Pool, FallbackBlockId))
            .AddGenStep(new SetPuzzleScoreStep(PConstant, PConstantEasy))
            .AddGenStep(new EnsureBlocksNotSameStep(_genRandom, Pool, FallbackBlockId))
            .AddGenStep(new ShuffleBlocksStep(_genRandom))
            .Build();
    }

    private void AddConstants(BlockGeneratorBuilder builder)
    {
        foreach (var row in ConfConstants.Data.Values)
        {
            builder.AddConstant(new ConstantRule(row.Key, row.Value));
            if (row.Key == "P_constant")
            {
                PConstant = row.Value;
            }
            else if (row.Key == "P_constant_test")
            {
                PConstantEasy = row.Value;
            }
        }
    }
}
