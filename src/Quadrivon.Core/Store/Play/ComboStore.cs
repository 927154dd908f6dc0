using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Play;

/// <summary>The combos of the running game.</summary>
public sealed class ComboStore : IStoreData, IJsonOnDeserialized
{
    /// <summary>Drops made.</summary>
    public int StepCount { get; set; }

    /// <summary>The number of the last drop that cleared a line.</summary>
    public int LastClearStepId { get; set; }

    public int ComboCount { get; set; }

    public int BestComboCount { get; set; }

    public int EnterComboTimes { get; set; }

    public List<ComboRecordInfo> ComboRecords { get; set; } = [];

    public void Reset()
    {
        StepCount = ComboCount = BestComboCount = EnterComboTimes = 0;
        LastClearStepId = -1;
        ComboRecords = [];
    }

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.RequireEntries(ComboRecords, nameof(ComboRecords));
}
