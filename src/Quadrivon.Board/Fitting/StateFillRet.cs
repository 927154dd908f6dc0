using Quadrivon.Core.Pools;

namespace Quadrivon.Board.Fitting;

/// <summary>The answer to a trial placement on a <see cref="BoardStateChecker"/>. Pooled.</summary>
public sealed class StateFillRet : IPoolObject
{
    public bool CanFill { get; set; }

    /// <summary>The completed columns, ascending.</summary>
    public List<int> ClearX { get; } = [];

    /// <summary>The completed rows, ascending.</summary>
    public List<int> ClearY { get; } = [];

    public int GetClearedLineCount() => ClearX.Count + ClearY.Count;

    public void Clear()
    {
        CanFill = false;
        ClearX.Clear();
        ClearY.Clear();
    }

    public void OnSpawn()
    {
    }

    public void OnRecycle() => Clear();
}
