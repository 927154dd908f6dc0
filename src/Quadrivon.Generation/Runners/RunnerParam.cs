using Quadrivon.Generation.Chance;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Shapes;

namespace Quadrivon.Generation.Runners;

/// <summary>What a runner works with.</summary>
public sealed class RunnerParam(IGenRandom random, BlockPool pool, int defaultBlockId)
{
    private BitBoard _board;

    public BlockPool Pool => pool;

    public IGenRandom Random => random;

    /// <summary>The shape that a draw from nothing gives.</summary>
    public int Default => defaultBlockId;

    public BlockRateGroup Group { get; private set; }

    public void Reset(BlockRateGroup group) => Group = group;

    public void Reset(BitBoard board) => _board = board;

    public BitBoard GetBoard() => _board;

    /// <summary>The same pool and random source, with no board and the first rate group.</summary>
    public RunnerParam Clone() => new(random, pool, defaultBlockId);

    /// <summary>Draws one of the shapes by the weights of the rate group.</summary>
    public int DrawByRate(IReadOnlyList<int> ids) => DrawByRate(ids, pool.GetBlockRate(Group));

    /// <summary>Draws one of the shapes by weights already taken from the pool.</summary>
    public int DrawByRate(IReadOnlyList<int> ids, IReadOnlyDictionary<int, float> rates) =>
        RandomSelector<int>.Get(random, ids, defaultBlockId, rates);
}
