namespace Quadrivon.Core.Pools;

/// <summary>Lends out records for one use, so that steady play allocates none. Main thread only.</summary>
public static class ObjectPool<T>
    where T : class, IPoolObject, new()
{
    public static T Get()
    {
        var data = FreeStack<T>.Take();
        data.OnSpawn();
        return data;
    }

    /// <summary>Takes a record that goes back when the loan is disposed.</summary>
    public static Loan<T> Borrow(out T data) => new(data = Get());

    /// <summary>Resets the record and takes it back; the caller must not use or release it again.</summary>
    public static void Release(T? data)
    {
        if (data is not null)
        {
            data.OnRecycle();
            FreeStack<T>.Keep(data);
        }
    }

    /// <summary>Fills the pool ahead of use.</summary>
    public static void Init(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Release(new T());
        }
    }
}
