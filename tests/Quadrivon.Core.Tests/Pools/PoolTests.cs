/*
 * Checks the object and collection pools: what is released comes back as the same instance,
 * cleaned. Record logs the hooks that the pool calls on it, so its History shows their order over
 * a full round of Get and Release.
 */
using Quadrivon.Core.Pools;

namespace Quadrivon.Core.Tests.Pools;

public sealed class PoolTests : MachineTest
{
    [Fact]
    public void Records_are_reset_on_release_and_come_back_last_in_first_out()
    {
        var first = ObjectPool<Record>.Get();
        var second = ObjectPool<Record>.Get();
        ObjectPool<Record>.Release(first);
        ObjectPool<Record>.Release(second);
        ObjectPool<Record>.Release(null);

        // The null released last was ignored, or it would be on top here.
        Assert.Same(second, ObjectPool<Record>.Get());
        Assert.Same(first, ObjectPool<Record>.Get());
        Assert.Equal("spawn recycle spawn ", first.History);
        // Both records are out again, so this one is new and was not recycled.
        Assert.Equal("spawn ", ObjectPool<Record>.Get().History);

        // Filling the pool in advance recycles the new record without spawning it first.
        ObjectPool<Record>.Init(1);
        Assert.Equal("recycle spawn ", ObjectPool<Record>.Get().History);
    }

    [Fact]
    public void Collections_come_back_empty_with_their_room()
    {
        List<int> list = [1, 2, 3];
        HashSet<int> set = [1];
        var dictionary = new Dictionary<int, int> { [1] = 1 };
        ListPool<int>.Release(list);
        ListPool<int>.Release(null);
        HashSetPool<int>.Release(set);
        DictionaryPool<int, int>.Release(dictionary);

        Assert.Same(list, ListPool<int>.Get());
        Assert.Same(set, HashSetPool<int>.Get());
        Assert.Same(dictionary, DictionaryPool<int, int>.Get());
        // Clearing keeps the capacity of 3, which spares a reused list from growing again.
        Assert.Equal((0, 0, 0, 3), (list.Count, set.Count, dictionary.Count, list.Capacity));
    }

    private sealed class Record : IPoolObject
    {
        public string History { get; private set; } = "";

        public void OnSpawn() => History += "spawn ";

        public void OnRecycle() => History += "recycle ";
    }
}
