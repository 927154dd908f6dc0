namespace Quadrivon.Generation.Collections;

/// <summary>Spare working lists. Each thread has its own, so two generations never meet here.</summary>
public static class ListPool<T>
{
    [ThreadStatic]
    private static Stack<List<T>>? _spares;

    private static Stack<List<T>> Spares => _spares ??= [];

    public static List<T> Get() => Spares.TryPop(out var list) ? list : [];

    public static void Release(List<T>? list)
    {
        if (list is not null)
        {
            list.Clear();
            Spares.Push(list);
        }
    }

    /// <summary>Lends a list until the end of a <c>using</c> scope.</summary>
    public static Loan Borrow(out List<T> list) => new(list = Get());

    public readonly struct Loan(List<T> list) : IDisposable
    {
        public void Dispose() => Release(list);
    }
}
