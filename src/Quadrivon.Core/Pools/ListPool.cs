namespace Quadrivon.Core.Pools;

/// <summary>Lends out empty lists. Main thread only.</summary>
public static class ListPool<T>
{
    public static List<T> Get() => FreeStack<List<T>>.Take();

    public static void Release(List<T>? list) => FreeStack<List<T>>.KeepEmptied<T>(list);
}
