namespace Quadrivon.Generation.Chance;

/// <summary>Picks one item by weight. A list of one item or none costs no draw.</summary>
public static class RandomSelector<T>
    where T : notnull
{
    /// <summary>An item that is not in the table, or any item when there is no table, weighs one.</summary>
    public static T Get(
        IRandom<float> random, IReadOnlyList<T> items, T fallback, IReadOnlyDictionary<T, float>? table = null) =>
        Pick(random, items.Count, i => table?.GetValueOrDefault(items[i], 1) ?? 1) is { } index
            ? items[index]
            : fallback;

    public static T Get(IRandom<float> random, IReadOnlyList<(T Item, float Weight)> items, T fallback) =>
        Pick(random, items.Count, i => items[i].Weight) is { } index ? items[index].Item : fallback;

    private static int? Pick(IRandom<float> random, int count, Func<int, float> weightAt)
    {
        if (count < 2)
        {
            return count == 1 ? 0 : null;
        }

        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            total += weightAt(i);
        }

        var draw = random.Range(0, total);
        var reached = 0f;
        for (var i = 0; i < count; i++)
        {
            reached += weightAt(i);
            if (draw <= reached)
            {
                return i;
            }
        }

        return null;
    }
}
