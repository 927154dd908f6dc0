using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Play;

/// <summary>The revivals of the running game.</summary>
public sealed class RevivalStore : IStoreData, IJsonOnDeserialized
{
    /// <summary>The row of the revival table that was chosen for the game.</summary>
    public int ConfigId { get; set; }

    public int ReviveCountInGame { get; set; }

    public List<ReviveInfo> ReviveInfos { get; set; } = [];

    public void Reset()
    {
        ReviveCountInGame = 0;
        ReviveInfos.Clear();
    }

    public string GetReviveInfoString() => string.Join(',', ReviveInfos);

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.RequireEntries(ReviveInfos, nameof(ReviveInfos));
}
