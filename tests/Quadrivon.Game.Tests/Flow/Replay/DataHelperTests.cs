/*
 * Checks how the text parameters of a reported round become a round action with its moves, and how
 * a time is formatted. Round supplies a valid set of parameters in which each test replaces or
 * removes one entry.
 */
using Quadrivon.Game.Flow.Replay;

namespace Quadrivon.Game.Tests.Flow.Replay;

public sealed class DataHelperTests
{
    /// <summary>
    /// Semicolons part the blocks and bars part the steps of one block. A -1 or an empty text means
    /// no steps, yet both placed blocks still become moves; the third has no position and becomes
    /// none.
    /// </summary>
    [Theory]
    [InlineData("1239,2,400,-1,-1|500,1,319,3,4;80,0,90,0,0;-1", 2, 1)]
    [InlineData("-1;80,0,90,0,0;-1", 0, 1)]
    [InlineData("", 0, 0)]
    public void Every_placed_block_of_a_round_becomes_a_move_with_whatever_steps_were_reported(
        string behaviour, int firstSteps, int secondSteps)
    {
        var round = DataHelper.ReadRoundAction(Round("behavior_detail", behaviour));

        Assert.Equal([101, 102, 103], round.GenBlocks);
        Assert.Equal([firstSteps, secondSteps], round.Moves.Select(move => move.MoveDetail.Count));
        var first = round.Moves[0];
        Assert.Equal((1, 3, 4), (first.SlotIndex, first.X, first.Y));
        // Reported times are divided by ten and cut, so 1739 becomes 173 and 719 becomes 71.
        Assert.Equal((173, 71), (first.TotalThinkTimeInDs, first.TotalDragTimeInDs));
        Assert.Equal((12, 1), (first.AfterScore, first.AfterCombo));
        Assert.True(first.AfterBoard![0, 0]);
        Assert.All(first.MoveDetail.Take(1), step => Assert.Equal(
            (123, 2, 40, -1, -1), (step.ThinkTimeInDs, step.Index, step.DragTimeInDs, step.MoveX, step.MoveY)));
    }

    [Fact]
    public void A_round_of_the_tutorial_has_no_moves() =>
        Assert.Empty(DataHelper.ReadRoundAction(Round("block_board", "0;0;0")).Moves);

    /// <summary>
    /// One combo value cannot serve two moves, so both scores stay at zero instead of one being
    /// filled in.
    /// </summary>
    [Fact]
    public void A_round_whose_scores_are_incomplete_is_read_without_them() =>
        Assert.Equal([0, 0], DataHelper.ReadRoundAction(Round("combo_num", "1")).Moves.Select(move => move.AfterScore));

    /// <summary>
    /// Throws wants exactly FormatException, so even the number too large for an int must not
    /// surface as an overflow.
    /// </summary>
    [Theory]
    [InlineData("block_board", null)]
    [InlineData("block_board", "not a board;-1;-1")]
    [InlineData("block_id", "101,102")]
    [InlineData("behavior_detail", "1,2,3")]
    [InlineData("block_position", "102,1,3,4,99999999999,0,0")]
    public void A_malformed_round_is_refused(string key, string? value) =>
        Assert.Throws<FormatException>(() => DataHelper.ReadRoundAction(Round(key, value)));

    /// <summary>
    /// 3,725,000 ms is one hour, two minutes and five seconds; the hour is dropped, and part of a
    /// second is cut off.
    /// </summary>
    [Theory]
    [InlineData(999, "00:00")]
    [InlineData(3_725_000, "02:05")]
    public void A_time_is_shown_as_minutes_and_seconds(long ms, string text) => Assert.Equal(text, Misc.FormatMs(ms));

    /// <summary>
    /// A null value leaves the key out altogether.
    /// </summary>
    private static Dictionary<string, string> Round(string key, string? value)
    {
        var round = new Dictionary<string, string>
        {
            ["block_id"] = "101,102,103",
            ["block_board"] = "gAAAAAAAAAA=;AAAAAAAAAAA=;-1",
            ["block_position"] = "102,1,3,4,2458,1739,719;101,0,0,0,170,80,90;-1",
            ["block_score"] = "12,13,-1",
            ["combo_num"] = "1,1,-1",
        };
        round.Remove(key);
        return value is null ? round : new(round) { [key] = value };
    }
}
