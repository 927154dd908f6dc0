using System.Diagnostics.CodeAnalysis;

namespace Quadrivon.Core.Chance;

/// <summary>
/// Weighted and uniform picks. In a weighted pick the first candidate wins one draw more than its weight and the
/// last one fewer; tables are tuned with that bias.
/// </summary>
public static class Vector2IntRoll
{
    /// <summary>Picks a pair with <see cref="Vector2Int.Y"/> as its weight; (0, 0) when there is none.</summary>
    public static Vector2Int Roll(IEnumerable<Vector2Int> pairs, GameRandom rnd)
    {
        var candidates = AsList(pairs);
        if (candidates.Count == 0)
        {
            return Vector2Int.Zero;
        }

        return PickIndex(candidates, static pair => pair.Y, rnd) is { } index
            ? candidates[index]
            : Roll<Vector2Int>(candidates, rnd);
    }

    public static bool RollData<T>(List<RollData<T>>? list, GameRandom rnd, [MaybeNullWhen(false)] out T result)
    {
        if (list is { Count: > 0 } && PickIndex(list, static data => data.Weight, rnd) is { } index)
        {
            result = list[index].Id;
            return true;
        }

        result = default;
        return false;
    }

    /// <summary>A uniform pick from a sequence that is not empty.</summary>
    public static T Roll<T>(IEnumerable<T> items, GameRandom rnd)
    {
        var candidates = AsList(items);
        return candidates[rnd.Range(0, candidates.Count)];
    }

    /// <inheritdoc cref="Roll{T}"/>
    public static string RollText(string[] texts, GameRandom rnd) => Roll(texts, rnd);

    private static IReadOnlyList<T> AsList<T>(IEnumerable<T> items) => items as IReadOnlyList<T> ?? [.. items];

    private static int? PickIndex<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf, GameRandom rnd)
    {
        var total = 0;
        for (var i = 0; i < candidates.Count; i++)
        {
            total += weightOf(candidates[i]);
        }

        var rest = rnd.Range(0, total);
        for (var i = 0; i < candidates.Count; i++)
        {
            rest -= weightOf(candidates[i]);
            if (rest <= 0)
            {
                return i;
            }
        }

        return null;
    }
}
