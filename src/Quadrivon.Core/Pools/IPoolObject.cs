namespace Quadrivon.Core.Pools;

/// <summary>A record that <see cref="ObjectPool{T}"/> lends out again and again.</summary>
public interface IPoolObject
{
    void OnSpawn();

    /// <summary>Resets every field that the record's users set.</summary>
    void OnRecycle();
}
