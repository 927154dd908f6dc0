namespace Quadrivon.Core.Config;

/// <summary>Rows by id, for data that is held by an object and not in a table of the file.</summary>
public sealed class ConfigData<T> : IConfigData
    where T : class
{
    public Dictionary<int, T> Data { get; } = [];

    public T? GetItem(int id) => Data.GetValueOrDefault(id);

    public void Release() => Data.Clear();
}
