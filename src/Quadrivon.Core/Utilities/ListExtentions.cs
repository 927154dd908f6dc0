/*
 * Changes lists in place and, for shuffling and removing duplicates, returns the same list so
 * calls can be chained. The public shuffles differ only in their source of random numbers, and all
 * end in the private one.
 */
using Quadrivon.Core.Chance;
using Quadrivon.Platform;

namespace Quadrivon.Core.Utilities;

/// <summary>Operations on lists, all made in place.</summary>
public static class ListExtentions
{
    public static void Reserve<T>(this List<T> list, int capacity) => list.Capacity = Math.Max(list.Capacity, capacity);

    public static List<T> Shuffle<T>(this List<T> list) => list.Shuffle(Machine.Current.Random);

    public static List<T> Shuffle<T>(this List<T> list, GameRandom random) => Shuffle(list, random.Range);

    public static List<T> Shuffle<T>(this List<T> list, Random random) => Shuffle(list, random.Next);

    /// <summary>Keeps the first occurrence of each element.</summary>
    public static List<T> RemoveDuplicate<T>(this List<T> list)
    {
        var seen = new HashSet<T>();
        // Add returns false for an element already in the set, so 3, 1, 3 becomes 3, 1.
        list.RemoveAll(element => !seen.Add(element));
        return list;
    }

    public static void AddRange<T>(this LinkedList<T> linkedList, List<T> list)
    {
        foreach (var element in list)
        {
            linkedList.AddLast(element);
        }
    }

    private static List<T> Shuffle<T>(List<T> list, Func<int, int, int> range)
    {
        for (var i = 0; i < list.Count; i++)
        {
            // The range must exclude its upper bound, as j equal to Count would be out of range.
            var j = range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }

        return list;
    }
}
