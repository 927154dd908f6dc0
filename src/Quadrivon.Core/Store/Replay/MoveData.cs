using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Replay;

/// <summary>One placement of a replay. Times are in hundredths of a second.</summary>
public sealed class MoveData : IJsonOnDeserialized
{
    public int SlotIndex { get; set; }

    public int X { get; set; }

    public int Y { get; set; }

    public int AfterCombo { get; set; }

    public int AfterScore { get; set; }

    /// <summary>Filled in for playback; the recorder leaves it unset.</summary>
    [JsonConverter(typeof(BoolGridConverter))]
    public bool[,]? AfterBoard { get; set; }

    public int TotalThinkTimeInDs { get; set; }

    public int TotalDragTimeInDs { get; set; }

    public List<MoveDetailData> MoveDetail { get; set; } = [];

    public MoveDetailData CurStep { get; set; } = new();

    public void Reset()
    {
        TotalThinkTimeInDs = TotalDragTimeInDs = 0;
        MoveDetail = [];
        CurStep = new MoveDetailData();
        CurStep.Reset();
    }

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.RequireEntries(MoveDetail, nameof(MoveDetail));
}
