namespace Quadrivon.Core.Store.Play;

/// <summary>The round under way. It shares its generation and move records with the live round.</summary>
public sealed class RoundStore : IStoreData
{
    public int RoundNum { get; set; }

    public GenData GenData { get; set; } = new();

    public MoveData?[]? Moves { get; set; }

    public int CurrentMoveIndex { get; set; }

    /// <summary>Seconds spent in the round.</summary>
    public float CostTime { get; set; }

    /// <summary>Drops that cleared a line.</summary>
    public int CrushRows { get; set; }

    /// <summary>Drops that cleared three lines or more.</summary>
    public int MoreCrushTime { get; set; }

    public int RoundScore { get; set; }

    /// <summary>The measures of the board at the start of the round.</summary>
    public string? BoardRec { get; set; }

    public void Reset()
    {
        RoundNum = CurrentMoveIndex = CrushRows = MoreCrushTime = RoundScore = 0;
        CostTime = 0;
        GenData.Reset();
        foreach (var move in Moves ?? [])
        {
            move?.Reset();
        }
    }
}
