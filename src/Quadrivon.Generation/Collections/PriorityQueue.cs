namespace Quadrivon.Generation.Collections;

/// <summary>A min-heap that keeps the best few of many values. It is only put in order when that is needed.</summary>
public sealed class PriorityQueue<T>(int capacity, IComparer<T> comparer)
{
    private const int DefaultCapacity = 6;

    private T[] _heap = new T[capacity > 0 ? capacity : DefaultCapacity];
    private bool _isHeap;

    public int Count { get; private set; }

    /// <summary>The smallest entry. Meaningless when the queue is empty.</summary>
    public T Top
    {
        get
        {
            Heapify();
            return _heap[0];
        }
    }

    /// <summary>Takes a value only if it beats the smallest entry, even while there is room.</summary>
    public void Add(T value)
    {
        if (Count == 0 || comparer.Compare(value, Top) > 0)
        {
            PushPop(value);
        }
    }

    /// <summary>Inserts a value, dropping the smallest entry first when the queue is full.</summary>
    public void PushPop(T value)
    {
        if (Count == _heap.Length)
        {
            Pop();
        }

        Push(value);
    }

    public void Push(T value)
    {
        if (Count == _heap.Length)
        {
            Array.Resize(ref _heap, Count * 2);
        }

        SiftUp(Count, value, boundary: _isHeap ? 0 : Count);
        Count++;
    }

    public void Pop()
    {
        Heapify();
        if (Count > 0)
        {
            var last = _heap[--Count];
            SiftUp(SiftDown(0), last, boundary: 0);
            Array.Clear(_heap, Count, 1);
        }
    }

    public void Clear() => (Count, _isHeap) = (0, false);

    private static int HeapParent(int index) => (index - 1) / 2;

    private static int HeapLeftChild(int index) => 2 * index + 1;

    private static int HeapRightFromLeft(int left) => left + 1;

    private void Heapify()
    {
        if (_isHeap)
        {
            return;
        }

        for (var index = Count / 2 - 1; index >= 0; index--)
        {
            var value = _heap[index];
            SiftUp(SiftDown(index), value, boundary: index);
        }

        _isHeap = true;
    }

    // Moves the hole at an index down to a leaf, and answers with that leaf.
    private int SiftDown(int hole)
    {
        while (HeapLeftChild(hole) is var left && left < Count)
        {
            var right = HeapRightFromLeft(left);
            var smaller = right < Count && comparer.Compare(_heap[right], _heap[left]) < 0 ? right : left;
            _heap[hole] = _heap[smaller];
            hole = smaller;
        }

        return hole;
    }

    private void SiftUp(int hole, T value, int boundary)
    {
        while (hole > boundary && comparer.Compare(_heap[HeapParent(hole)], value) > 0)
        {
            _heap[hole] = _heap[HeapParent(hole)];
            hole = HeapParent(hole);
        }

        _heap[hole] = value;
    }
}
