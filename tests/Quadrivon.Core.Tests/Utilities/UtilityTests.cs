/*
 * Checks the small stateless helpers of the core: board codes, version comparison, list changes,
 * joining, digests and assertions. The tests share no state, and each compares a helper's result
 * with a literal or with its own input.
 */
using Quadrivon.Core.Chance;
using Quadrivon.Core.Utilities;
using static Quadrivon.Core.Utilities.VersionTools;

namespace Quadrivon.Core.Tests.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// Cell (x, y) is bit y * 8 + x, counted from the highest bit of the first byte. So (1, 0)
    /// gives a first byte of 0x40, (0, 1) a second byte of 0x80, and (7, 7) a last byte of 0x01.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "gAAAAAAAAAA=")]
    [InlineData(1, 0, "QAAAAAAAAAA=")]
    [InlineData(0, 1, "AIAAAAAAAAA=")]
    [InlineData(7, 7, "AAAAAAAAAAE=")]
    public void The_board_code_runs_row_by_row_from_the_highest_bit(int x, int y, string code)
    {
        var board = new bool[8, 8];
        board[x, y] = true;

        Assert.Equal(code, BoardConvertHelper.ConvertBoolArrayToBase64(board));
        Assert.Equal(board, BoardConvertHelper.ConvertBase64ToBoolArray(code));
    }

    [Fact]
    public void Only_a_whole_board_has_a_code()
    {
        Assert.Equal("", BoardConvertHelper.ConvertBoolArrayToBase64(new bool[7, 8]));
        // These four characters decode to three bytes, where a board needs eight.
        Assert.Throws<FormatException>(() => BoardConvertHelper.ConvertBase64ToBoolArray("gAAA"));
    }

    [Theory]
    [InlineData("1.10.3", "1.9.12", false)]
    [InlineData("2", "1.9.9", false)]
    [InlineData("2.x.5", "2.0.5.7", true)]
    [InlineData("", null, true)]
    public void Versions_compare_by_their_first_three_numbers(string later, string? earlier, bool same)
    {
        Assert.True(IsSameOrLater(new GameVersion(later), new GameVersion(earlier)));
        Assert.Equal(same, IsSameOrLater(new GameVersion(earlier), new GameVersion(later)));
    }

    [Fact]
    public void Lists_are_shuffled_and_thinned_in_place()
    {
        var ordered = Enumerable.Range(0, 20).ToArray();
        var list = ordered.ToList();

        // The fixed seed makes the order repeatable, so the NotEqual check below cannot fail by
        // chance.
        Assert.Same(list, list.Shuffle(new GameRandom(1)));
        Assert.NotEqual(ordered, list);
        Assert.Equal(ordered, list.Order());
        Assert.Equal([3, 1, 2], new List<int> { 3, 1, 3, 2, 1 }.RemoveDuplicate());
    }

    [Fact]
    public void Joining_takes_null_for_empty() =>
        Assert.Equal(("a,,b", ""), (StringHelper.Join(",", ["a", null, "b"]), StringHelper.Join(",", null)));

    [Fact]
    public void A_digest_is_written_in_lowercase() =>
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", Md5Helper.GetMd5FromBytes([]));

    [Fact]
    public void A_failed_assertion_says_which_it_was()
    {
        // Record.Exception returns null when nothing is thrown, so a null message means that the
        // assertion held.
        static string? MessageOf(Action assertion) => Record.Exception(assertion)?.Message;

        Assert.Equal("[Assert][Condition]:x", MessageOf(() => AssertUtil.Condition(false, "x")));
        Assert.Equal("[Assert][IsNull]:x", MessageOf(() => AssertUtil.IsNull(1, "x")));
        Assert.Equal("[Asset][IsNotNull]:x", MessageOf(() => AssertUtil.IsNotNull(null, "x")));
        Assert.Null(MessageOf(() => AssertUtil.IsNotNull(1, "x")));
    }
}
