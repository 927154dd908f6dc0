using System.Text.Json.Serialization;

namespace Quadrivon.Core.Store;

/// <summary>The top of a tree of saved records.</summary>
public abstract class AbstractStoreRoot
{
    /// <summary>The format that the tree was last saved in.</summary>
    [JsonPropertyOrder(-1)]
    public int Version { get; set; }

    /// <summary>Creates whatever records are missing.</summary>
    public abstract void Init();

    /// <summary>Returns the records to their defaults.</summary>
    public abstract void Reset();
}
