/*
 * Keeps a progress record for each guide. Reset rewinds the records in place, so the list and the
 * guide ids survive and only the progress is lost. The entries are checked after loading.
 */
using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Player;

/// <summary>How far the player has come in each guide.</summary>
public sealed class GuideDataStore : IStoreData, IJsonOnDeserialized
{
    public List<GuideElementData> ElementData { get; set; } = [];

    public void Reset()
    {
        foreach (var element in ElementData)
        {
            element.Finished = false;
            element.Info = 0;
        }
    }

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.RequireEntries(ElementData, nameof(ElementData));
}
