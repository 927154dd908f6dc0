namespace Quadrivon.Core.Pools;

/// <summary>Gives a pooled record back at the end of a <c>using</c> scope.</summary>
public readonly ref struct Loan<T>(T data)
    where T : class, IPoolObject, new()
{
    public void Dispose() => ObjectPool<T>.Release(data);
}
