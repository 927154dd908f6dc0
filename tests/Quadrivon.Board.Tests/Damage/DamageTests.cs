/*
 * Checks how cleared lines take hit points from bricks and their attachments. A test places
 * pieces, completes lines with a drop and looks up each hit in BlockHurts by piece id. ClearCross
 * builds the crossing that deals 2 damage, and AssertHurt compares the hit with what is left on
 * the board.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;

namespace Quadrivon.Board.Tests.Damage;

public sealed class DamageTests : BoardTest
{
    /// <summary>
    /// Expected hit points of a piece that dies; AssertHurt also takes from it that the piece has
    /// left the board.
    /// </summary>
    private const int Gone = 0;

    // The brick stands where a cleared column and a cleared row cross, so the damage is 2.
    [Theory]
    [InlineData(Stone, 3, Gem, 1, 1, Gone)]
    [InlineData(Stone, 2, Gem, 1, Gone, Gone)]
    [InlineData(Stone, 2, Gem, 2, 2, Gone)]
    [InlineData(Stone, 2, Ice, 3, 2, 1)]
    [InlineData(Stone, 3, Gem, int.MinValue, 1, Gone)]
    [InlineData(Stone, 3, Gopher, 1, 1, Gone)]
    [InlineData(Iron, 999, Gem, 1, 999, Gone)]
    [InlineData(HighScore, 1, Gem, 1, 1, Gone)]
    [InlineData(Plain, 1, Shell, 2, 1, 2)]
    [InlineData(Plain, 1, Key, 1, 1, 1)]
    [InlineData(Plain, 1, Mover, 1, 1, 1)]
    public void An_attachment_meets_the_damage_before_its_brick(
        int brickRow, int brickHp, int attachRow, int attachHp, int brickLeft, int attachLeft)
    {
        // An attachment with enough hit points shields its brick: Gem at 2 dies and Stone keeps
        // its 2. A weaker one lets the full damage through, not just the rest: Gem at 1 dies and
        // Stone goes from 3 to 1.
        var brick = Put(brickRow, 2, 5, brickHp);
        var attach = Put(attachRow, 2, 5, attachHp);

        var ret = ClearCross(2, 5);

        AssertHurt(ret, brick, brickHp, brickLeft);
        AssertHurt(ret, attach, attachHp, attachLeft);
    }

    /// <summary>
    /// An open shell absorbs damage only down to 1. At 2 it takes one of the two points, so the
    /// brick falls from 5 to 4; at 1 it takes none, and the brick's death ends the shell too.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 5, 1)]
    [InlineData(5, 2, 4, 1)]
    [InlineData(1, 1, Gone, Gone)]
    public void An_open_shell_keeps_a_hit_point_until_its_brick_dies(
        int brickHp, int shellHp, int brickLeft, int shellLeft)
    {
        var brick = Put(Stone, 2, 5, brickHp);
        var shell = Put(Shell, 2, 5, shellHp);
        // This round opens the shell. Unopened, it would leave both pieces unharmed, as the Shell
        // row of the theory above shows.
        PlayRound();

        var ret = ClearCross(2, 5);

        AssertHurt(ret, brick, brickHp, brickLeft);
        AssertHurt(ret, shell, shellHp, shellLeft);
    }

    [Fact]
    public void A_large_brick_is_hurt_once_by_all_the_lines_through_it()
    {
        var boss = Put(Boss, 3, 3);
        Pave(3, 0, 2, 8);
        Pave(0, 4, 7, 1);

        var hurt = Drop(OneBrick, 7, 4).Main.BlockHurts[boss.Id];

        Assert.Equal((6, 3), (hurt.HpFrom, hurt.HpTo));
        // Hurt lines are offsets within the piece: row 4 is 1 for a piece at y = 3. Two columns
        // and one row make 3 damage, from 6 to 3.
        Assert.Equal([0, 1], hurt.HurtLineX);
        Assert.Equal([1], hurt.HurtLineY);
        Assert.Equal(4, Handler.GetFillCount());
    }

    /// <summary>
    /// The first hit is not a passive pass. With 7 hit points, it and five passes take 6, so all
    /// eight bricks survive with 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(6, 5, 0)]
    [InlineData(7, 5, 8)]
    public void A_line_that_stays_full_is_hit_again_up_to_five_times(int hp, int passes, int bricksLeft)
    {
        for (var x = 0; x < 8; x++)
        {
            Put(Stone, x, 0, hp);
        }

        var ret = Drop(OneBrick, 4, 4);

        Assert.Equal(passes, ret.PassiveRets.Count);
        Assert.Equal(bricksLeft + 1, Handler.GetFillCount());
    }

    [Fact]
    public void A_line_that_cannot_be_hurt_causes_no_passive_pass()
    {
        for (var x = 0; x < 8; x++)
        {
            Put(Iron, x, 0);
        }

        var ret = Drop(OneBrick, 4, 4);

        Assert.Equal([0], ret.Main.ClearLineY);
        Assert.False(ret.Main.HasHurtEffect());
        Assert.Empty(ret.PassiveRets);
    }

    [Fact]
    public void A_high_score_brick_reports_its_score_and_any_other_piece_one()
    {
        var record = Record(HighScore, 0, 0);
        // The score must be set before Put, which builds the piece from the record.
        record.Score = 150;
        Put(record);

        var hurts = CompleteRow(0).Main.BlockHurts.Values;

        Assert.Equal([150, 1, 1, 1, 1, 1, 1, 1], hurts.Select(hurt => hurt.Score));
    }

    private FillResult ClearCross(int x, int y)
    {
        // The column is already full but waits for the drop, which completes the row, so both
        // clear together. x must be below 7, or the drop's cell would be taken.
        Pave(x, 0, 1, 8);
        Pave(0, y, 7, 1);
        return Drop(OneBrick, 7, y).Main;
    }

    private void AssertHurt(FillResult ret, Block piece, int from, int to)
    {
        // An entry is expected even for a piece that loses nothing, such as Iron going from 999 to
        // 999.
        var hurt = ret.BlockHurts[piece.Id];
        Assert.Equal((from, to, to == Gone), (hurt.HpFrom, hurt.HpTo, hurt.IsDead));
        Assert.Equal(to != Gone, Handler.ContainsBlock(piece.Id));
    }
}
