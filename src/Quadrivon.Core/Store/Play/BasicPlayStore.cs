using System.Text.Json;
using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;
using Quadrivon.Core.Store.Pieces;

namespace Quadrivon.Core.Store.Play;

/// <summary>The running game.</summary>
public sealed class BasicPlayStore : IStoreData, IJsonOnDeserialized
{
    public string? GameId { get; set; }

    public int StartGroupId { get; set; }

    public int StartGroupRuleId { get; set; }

    public int InterruptTimes { get; set; }

    public int StartBestScore { get; set; }

    /// <summary>A millisecond stamp.</summary>
    public long StartTime { get; set; }

    /// <summary>0 no game, 1 playing, 2 no offered block fits, 3 revival offered.</summary>
    public int GameStatus { get; set; }

    public int PuzzleScore { get; set; }

    /// <summary>The level of the last generation.</summary>
    public int ExpId { get; set; }

    /// <summary>Seconds played.</summary>
    public float GameTime { get; set; }

    public int R1 { get; set; }

    public int R2 { get; set; }

    public string? SeriesId { get; set; }

    public int SeriesIndex { get; set; }

    public int[] Series { get; set; } = [];

    public bool AlgoIsPuzzle { get; set; }

    public int PuzzleCount { get; set; }

    public int SeriesCount { get; set; }

    public int SolvedPuzzleCount { get; set; }

    public ComboStore Combo { get; set; } = new();

    public ScoreStore Score { get; set; } = new();

    public RoundStore Round { get; set; } = new();

    public RevivalStore Revival { get; set; } = new();

    /// <summary>The bricks, then their attachments, then the ground attachments.</summary>
    public List<BlockInfo> Blocks { get; set; } = [];

    public List<BlockInfo> OutBoardBlocks { get; set; } = [];

    public List<BlockSlotInfo> Slots { get; set; } = [];

    /// <summary>A copy that shares no record with this one, or with the live round.</summary>
    public BasicPlayStore Clone()
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(this, StoreJsonContext.Default.BasicPlayStore);
        return JsonSerializer.Deserialize(json, StoreJsonContext.Default.BasicPlayStore) ?? new BasicPlayStore();
    }

    /// <summary>Makes ready for a new game, keeping the last one's id, start time and series id.</summary>
    public void Reset()
    {
        StartGroupId = StartGroupRuleId = InterruptTimes = StartBestScore = GameStatus = 0;
        PuzzleScore = ExpId = R1 = R2 = SeriesIndex = 0;
        PuzzleCount = SeriesCount = SolvedPuzzleCount = 0;
        GameTime = 0;
        Series = [];
        AlgoIsPuzzle = false;
        Combo.Reset();
        Score.Reset();
        Round.Reset();
        Revival.Reset();
        Blocks = [];
        OutBoardBlocks = [];
        Slots = [];
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        SavedValue.RequireStamp(StartTime, nameof(StartTime));
        SavedValue.RequireEntries(Blocks, nameof(Blocks));
        SavedValue.RequireEntries(OutBoardBlocks, nameof(OutBoardBlocks));
        SavedValue.RequireEntries(Slots, nameof(Slots));
    }
}
