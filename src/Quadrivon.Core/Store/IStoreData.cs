namespace Quadrivon.Core.Store;

/// <summary>
/// A record of the saved state. Its initialisers give the values of members that a saved file lacks;
/// <see cref="Reset"/> gives those of a fresh install.
/// </summary>
public interface IStoreData
{
    void Reset();
}
