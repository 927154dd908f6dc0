using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Results;

/// <summary>The passes of one placement. Pooled; recycling it recycles them.</summary>
public sealed class FillDetailsRet : IPoolObject
{
    private FillResult? _main;

    /// <summary>The placement and its own match pass.</summary>
    public FillResult Main => _main ??= ObjectPool<FillResult>.Get();

    /// <summary>The passes that followed while hit points kept changing.</summary>
    public List<FillResult> PassiveRets { get; } = [];

    public void OnSpawn()
    {
    }

    public void OnRecycle()
    {
        ObjectPool<FillResult>.Release(_main);
        _main = null;
        PassiveRets.ForEach(ObjectPool<FillResult>.Release);
        PassiveRets.Clear();
    }
}
