namespace Quadrivon.Engine.Assets;

/// <summary>Where one asset finds the others that it names.</summary>
public interface IAssetSource
{
    /// <returns>Null when there is no asset of that type at the address.</returns>
    T? Load<T>(string address)
        where T : class;
}
