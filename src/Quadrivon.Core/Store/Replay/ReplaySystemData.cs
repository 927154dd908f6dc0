using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Replay;

/// <summary>Where the replay recorder stands. Times are in seconds.</summary>
public sealed class ReplaySystemData : IStoreData, IJsonOnDeserialized
{
    public bool HasRunningGame { get; set; }

    public string? GameId { get; set; }

    public string? GroupId { get; set; }

    public string? GameMode { get; set; }

    /// <summary>The last sequence number given out.</summary>
    public int CurSeqId { get; set; }

    /// <summary>The shapes of the round; -1 until they are known.</summary>
    public int[] GenBlocks { get; set; } = [-1, -1, -1];

    public int GenExpId { get; set; }

    public int GenRoundId { get; set; }

    public List<MoveData> FinishedMove { get; set; } = [];

    public MoveData CurMove { get; set; } = new();

    /// <summary>Whether the round has a placement.</summary>
    public bool HasData { get; set; }

    public float TotalThinkTime { get; set; }

    public float TotalDragTime { get; set; }

    public float StepThinkTime { get; set; }

    public float StepDragTime { get; set; }

    public void Reset()
    {
        HasRunningGame = false;
        GameId = "";
        GameMode = "";
        CurSeqId = 0;
        FinishedMove = [];
        CurMove = new MoveData();
        CurMove.Reset();
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        SavedValue.Require(GenBlocks.Length == Play.GenData.BlocksPerRound, nameof(GenBlocks));
        SavedValue.RequireEntries(FinishedMove, nameof(FinishedMove));
    }
}
