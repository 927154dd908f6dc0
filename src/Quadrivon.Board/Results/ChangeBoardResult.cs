using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>The cells that sank or rose when the board changed its shape. Pooled.</summary>
public sealed class ChangeBoardResult : IPoolObject
{
    public List<SinkState> ChangedState { get; } = [];

    public List<FillResult> Passives { get; } = [];

    public SinkState AddSinkState()
    {
        var state = new SinkState();
        ChangedState.Add(state);
        return state;
    }

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        ChangedState.Clear();
        Passives.Reverse();
        Passives.ForEach(ObjectPool<FillResult>.Release);
        Passives.Clear();
    }
}
