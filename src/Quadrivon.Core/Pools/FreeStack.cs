using Quadrivon.Platform;

namespace Quadrivon.Core.Pools;

/// <summary>The spare objects of one type, last in first out. Main thread only.</summary>
internal static class FreeStack<T>
    where T : class, new()
{
    private const int InitialRoom = 16;

    private static readonly AppLocal<Stack<T>> _spare = new(static () => new Stack<T>(InitialRoom));

    public static T Take() => _spare.Value.TryPop(out var item) ? item : new T();

    public static void Keep(T item) => _spare.Value.Push(item);

    public static void KeepEmptied<TElement>(T? collection)
    {
        if (collection is ICollection<TElement> elements)
        {
            elements.Clear();
            Keep(collection);
        }
    }
}
