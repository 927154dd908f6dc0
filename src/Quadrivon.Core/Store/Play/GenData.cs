/*
 * Records the shapes offered in a round together with the ids of the choice behind them.
 * RoundStore holds one and resets it with the round; after loading from JSON, the slot count is
 * checked.
 */
using System.Text.Json.Serialization;
using Quadrivon.Core.Store.Json;

namespace Quadrivon.Core.Store.Play;

/// <summary>What the generator chose for a round.</summary>
public sealed class GenData : IJsonOnDeserialized
{
    internal const int BlocksPerRound = 3;

    /// <summary>The offered shapes, by slot.</summary>
    public int[] BlockId { get; set; } = new int[BlocksPerRound];

    public int GroupRuleId { get; set; }

    public int GroupId { get; set; }

    public int LevelId { get; set; }

    public string? SeriesId { get; set; }

    public int SeriesIndex { get; set; }

    public int TagId { get; set; }

    public int LogicId { get; set; }

    public bool AogoIsPuzzle { get; set; }

    public void Reset()
    {
        // Zeroes the array in place, so its length is kept and anyone who holds the same array
        // sees the zeros.
        Array.Clear(BlockId);
        GroupRuleId = GroupId = LevelId = SeriesIndex = TagId = LogicId = 0;
        SeriesId = "0";
    }

    void IJsonOnDeserialized.OnDeserialized() => SavedValue.Require(BlockId.Length == BlocksPerRound, nameof(BlockId));
}
