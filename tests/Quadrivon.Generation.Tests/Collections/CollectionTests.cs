/*
 * Checks a queue that has its smallest entry on top, and a pool that keeps released lists per
 * thread. Queue contents are read through Drain, which empties the queue as it goes.
 */
using Quadrivon.Generation.Collections;

namespace Quadrivon.Generation.Tests.Collections;

public sealed class CollectionTests
{
    [Fact]
    public void The_queue_keeps_the_largest_of_the_values_that_beat_its_smallest()
    {
        var queue = new PriorityQueue<int>(3, Comparer<int>.Default);
        // 3 is dropped although there is room, because it does not beat the smallest entry, 5.
        // Later 6 takes the third place and 8 pushes out 5.
        Array.ForEach([5, 3, 7], queue.Add);
        Assert.Equal(2, queue.Count);

        Array.ForEach([6, 8], queue.Add);

        Assert.Equal([6, 7, 8], Drain(queue));
    }

    [Fact]
    public void The_queue_grows_and_gives_its_entries_back_in_order()
    {
        var random = new Random(1);
        // A hundred values below 40 must repeat, so duplicates are covered too.
        int[] values = [.. Enumerable.Range(0, 100).Select(_ => random.Next(40))];
        var queue = new PriorityQueue<int>(0, Comparer<int>.Default);

        Array.ForEach(values[..60], queue.Push);
        Assert.Equal(values[..60].Min(), queue.Top);
        Array.ForEach(values[60..], queue.Push);

        Assert.Equal(values.Order(), Drain(queue));
    }

    [Fact]
    public void A_released_list_comes_back_empty_and_only_to_its_own_thread()
    {
        List<char> released = ['a'];
        ListPool<char>.Release(released);
        List<char>? elsewhere = null;
        var thread = new Thread(() => elsewhere = ListPool<char>.Get());
        thread.Start();
        // The other thread must have had its turn before this one takes the list back.
        thread.Join();

        Assert.NotSame(released, elsewhere);
        Assert.Same(released, ListPool<char>.Get());
        Assert.Empty(released);
    }

    private static IEnumerable<int> Drain(PriorityQueue<int> queue)
    {
        // Pop runs only when the caller asks for the next value, after Top has been handed out.
        for (; queue.Count > 0; queue.Pop())
        {
            yield return queue.Top;
        }
    }
}
