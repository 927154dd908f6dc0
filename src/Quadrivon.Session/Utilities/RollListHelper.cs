using Quadrivon.Core.Chance;
using Quadrivon.Core.Pools;

namespace Quadrivon.Session.Utilities;

/// <summary>Weighted random picks and orders over collections.</summary>
public static class RollListHelper
{
    /// <summary>Picks one item, counting duplicates once; the default value when there is nothing to pick.</summary>
    public static T? RollData<T>(ICollection<T> dataArr, GameRandom random, Func<T, int> getWeight)
    {
        var candidates = ListPool<RollData<T>>.Get();
        var seen = HashSetPool<T>.Get();
        foreach (var item in dataArr)
        {
            var weight = getWeight(item);
            if (seen.Add(item))
            {
                var candidate = ObjectPool<RollData<T>>.Get();
                candidate.Id = item;
                candidate.Weight = weight;
                candidates.Add(candidate);
            }
        }

        var picked = Vector2IntRoll.RollData(candidates, random, out var result) ? result : default;
        HashSetPool<T>.Release(seen);
        Release(candidates);
        return picked;
    }

    /// <summary>Picks an id from a table of id to weight; 0 when there is nothing to pick.</summary>
    public static int RollData(Dictionary<int, int> dataDict, GameRandom random) =>
        RollData(dataDict.Keys, random, id => dataDict[id]);

    /// <summary>Picks an index in exact proportion to its weight; -1 when no weight is above 0.</summary>
    public static int RollIndex(int[] array, GameRandom gameRandom)
    {
        var draw = gameRandom.Range(0, array.Sum());
        for (var i = 0; i < array.Length; i++)
        {
            draw -= array[i];
            if (draw < 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Refills <paramref name="list"/> with the ids in a random order that favours the heavy ones.</summary>
    public static void RollOrderList<T>(
        ICollection<T> dataArr, GameRandom gameRandom, Func<T, int> getId, Func<T, int> getWeight, List<int>? list)
    {
        if (list is null)
        {
            return;
        }

        var entries = ListPool<RollOrderItem>.Get();
        foreach (var item in dataArr)
        {
            var entry = ObjectPool<RollOrderItem>.Get();
            entry.Id = getId(item);
            entry.ConfWeight = getWeight(item);
            entry.RollWeight = gameRandom.Range(0, entry.ConfWeight);
            entries.Add(entry);
        }

        entries.Sort((a, b) => (b.RollWeight, b.ConfWeight).CompareTo((a.RollWeight, a.ConfWeight)));
        list.Clear();
        list.AddRange(entries.Select(entry => entry.Id));
        Release(entries);
    }

    private static void Release<T>(List<T> records)
        where T : class, IPoolObject, new()
    {
        records.ForEach(ObjectPool<T>.Release);
        ListPool<T>.Release(records);
    }
}
