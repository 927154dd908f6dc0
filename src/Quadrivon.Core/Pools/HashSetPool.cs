namespace Quadrivon.Core.Pools;

/// <summary>Lends out empty sets. Main thread only.</summary>
public static class HashSetPool<T>
{
    public static HashSet<T> Get() => FreeStack<HashSet<T>>.Take();

    public static void Release(HashSet<T>? set) => FreeStack<HashSet<T>>.KeepEmptied<T>(set);
}
