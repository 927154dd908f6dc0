using Quadrivon.Board.Pieces;
using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>The pieces that a change of map took away and brought. Pooled.</summary>
public sealed class ChangeBossResult : IPoolObject
{
    public List<Block> RemovedBlocks { get; } = [];

    public List<Block> AddedBlocks { get; } = [];

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        RemovedBlocks.Clear();
        AddedBlocks.Clear();
    }
}
