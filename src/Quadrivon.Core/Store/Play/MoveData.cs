using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Play;

/// <summary>One placed block of a round, and the board it left. Times are in milliseconds.</summary>
public sealed class MoveData : IJsonOnDeserialized
{
    /// <summary>One entry for each attempt at dragging.</summary>
    public List<MoveDetail> MoveDetails { get; set; } = [];

    /// <summary>The board code after the drop.</summary>
    public string? BlockBoard { get; set; }

    /// <summary>The game's score after the drop.</summary>
    public int BlockScore { get; set; }

    /// <summary>Lines cleared.</summary>
    public int CrushRows { get; set; }

    public int ComboNum { get; set; }

    /// <summary>Filled cells after the drop.</summary>
    public int FillRate { get; set; }

    public int LineNum { get; set; }

    public int ThinkTime { get; set; }

    public int DragTime { get; set; }

    public int BlockId { get; set; }

    public int SlotIndex { get; set; }

    public Vector2Int Pos { get; set; }

    /// <summary>Clears what is counted; the next drop overwrites the rest.</summary>
    public void Reset()
    {
        MoveDetails.Clear();
        ComboNum = ThinkTime = DragTime = BlockScore = CrushRows = 0;
    }

    public void AddDetail() => MoveDetails.Add(new MoveDetail());

    public bool TryGetCurrentDetail([NotNullWhen(true)] out MoveDetail? detail)
    {
        detail = MoveDetails.Count > 0 ? MoveDetails[^1] : null;
        return detail is not null;
    }

    public string GetMoveDetail() => MoveDetails.Count == 0 ? "-1" : string.Join('|', MoveDetails);

    public string PosInfo() =>
        string.Join(',', BlockId, SlotIndex, Pos.X, Pos.Y, ThinkTime + DragTime, ThinkTime, DragTime);

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.RequireEntries(MoveDetails, nameof(MoveDetails));
}
