/*
 * Checks what pieces drop when they are hurt, die or live through a round, and where the drop ends
 * up. Some tests go through the board with CompleteRow and PlayRound; others call CollectCom
 * directly for the roll and the search for room. CollectCom is called statically and remembers
 * settings and turns between calls, so the order of steps within a test matters.
 */
using Quadrivon.Board.Damage;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Core;

namespace Quadrivon.Board.Tests.Damage;

public sealed class DropTests : BoardTest
{
    [Fact]
    public void A_death_drop_comes_only_with_death()
    {
        var stone = Put(Stone, 0, 0);

        // The first row only hurts the stone. It stays in its cell, so the second CompleteRow
        // paves around it and kills it.
        Assert.Empty(CompleteRow(0).Main.Collects);
        Assert.Equal([new(stone.Id, new DropInfo(Gem, 1))], CompleteRow(0).Main.Collects);
    }

    [Fact]
    public void A_hurt_drop_lands_only_on_a_bare_brick_of_its_target_kind()
    {
        var boss = Put(Boss, 0, 0);
        // Three decoys and one host: Stone is the wrong kind, the Plain at (6, 6) already carries
        // Ice, and only (7, 7) is bare.
        Put(Stone, 5, 5);
        Put(Plain, 6, 6);
        Put(Ice, 6, 6);
        var host = (Brick)Put(Plain, 7, 7);

        // The dropped brick comes earlier in AddList, so the piece born from the hit is the last.
        var born = CompleteRow(0).Main.AddList[^1];

        Assert.Equal((EBlockSource.BlockHurt, boss.Id, Gem), (born.Source, born.ParentId, born.BlockCfgId));
        Assert.NotNull(born.Block);
        Assert.Same(born.Block, host.Attach);
    }

    [Fact]
    public void A_drop_without_room_becomes_its_own_death_drop()
    {
        var boss = Put(Boss, 0, 0);

        var ret = CompleteRow(0).Main;

        // The plain bricks of row 0 are cleared before the Gem looks for a host, so it goes to
        // Collects under the boss's id.
        Assert.All(ret.AddList, born => Assert.Equal(EBlockSource.UserPut, born.Source));
        Assert.Equal(new DropInfo(Gem, 1), ret.Collects[boss.Id]);
    }

    [Fact]
    public void A_drop_without_hit_points_vanishes()
    {
        var ghost = AddRow(EBlockLogicType.NormalBrick, hp: 0);
        Put(AddRow(EBlockLogicType.NormalBrick, hp: 2, collect: ECollectType.Hurt, drops: [(ghost, 1)]), 0, 0);

        var ret = CompleteRow(0).Main;

        // The one entry is the brick dropped by the player, and the one filled cell is the parent,
        // left with 1 hit point.
        Assert.Single(ret.AddList);
        Assert.Empty(ret.Collects);
        Assert.Equal(1, Handler.GetFillCount());
    }

    [Fact]
    public void A_drop_needs_its_whole_footprint_and_an_attachment_shuns_bosses()
    {
        var board = NewBoard();
        Put(board, Boss, 0, 0);
        Assert.False(CollectCom.TryGetPosForBlock(Ice, board, out _));

        foreach (var (x, y) in board.Cells)
        {
            // Fills all but the 2 by 2 corner at (6, 6), the only room left for a second Boss.
            // Plugging (7, 6) later leaves three free cells, which are not enough.
            if (board.CanFill(x, y) && (x < 6 || y < 6))
            {
                Put(board, Plain, x, y);
            }
        }

        Assert.True(CollectCom.TryGetPosForBlock(Boss, board, out var cell));
        Assert.Equal(new Vector2Int(6, 6), cell);
        Put(board, Plain, 7, 6);
        Assert.False(CollectCom.TryGetPosForBlock(Boss, board, out _));
    }

    /// <summary>
    /// Weights are not plain shares: 3 before 1 yields only Stone in 200 rolls, while 2 before 3
    /// yields both. With no weight at all the roll gives InvalidCollectId.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { Stone })]
    [InlineData(0, 5, new[] { Iron })]
    [InlineData(2, 3, new[] { Stone, Iron })]
    [InlineData(0, 0, new[] { CollectCom.InvalidCollectId })]
    public void The_roll_skips_weightless_entries_and_favours_the_first(int first, int second, int[] possible)
    {
        var row = AddRow(
            EBlockLogicType.NormalBrick, collect: ECollectType.Dead, drops: [(Stone, first), (Iron, second)]);

        var seen = Enumerable.Range(0, 200).Select(_ => CollectCom.GetCollectDead(1, row).TargetId);

        // The ids seen are sorted, so the expected ones must be listed in ascending order.
        Assert.Equal(possible, seen.Distinct().Order());
    }

    [Fact]
    public void A_drop_of_which_there_is_enough_is_weighted_down()
    {
        CollectCom.SetCollectFull(Gem, true);
        Assert.Equal(CollectResult.Empty, CollectCom.GetCollectDead(1, Stone));

        // Gem is still marked as full; changing the reduction alone makes it drop again.
        CollectCom.SetDropCompleteReduce(1);
        Assert.Equal(Gem, CollectCom.GetCollectDead(1, Stone).TargetId);
    }

    [Fact]
    public void Each_piece_takes_its_round_drops_in_turn()
    {
        var row = AddRow(
            EBlockLogicType.NormalBrick, collect: ECollectType.EveryRoundInTurn, drops: [(Plain, 1), (Iron, 1)]);
        Put(row, 0, 0);
        Assert.Equal([Plain], DroppedInRound());

        // The first round's Plain may have landed on (7, 7), in which case the second piece goes
        // next to it.
        Put(row, Handler.GetBoardStateBool()[7, 7] ? 6 : 7, 7);
        // The first piece is on its second drop and the new one on its first; a round later the
        // first has wrapped round to Plain.
        Assert.Equal([Iron, Plain], DroppedInRound());
        Assert.Equal([Plain, Iron], DroppedInRound());

        CollectCom.OnNewLevelMap();
        Assert.Equal([Plain, Plain], DroppedInRound());
        // Two parents and 1 + 2 + 2 + 2 drops make 9.
        Assert.Equal(9, Handler.GetFillCount());
    }

    [Theory]
    [InlineData(ECollectType.UnhurtRound, 0)]
    [InlineData(ECollectType.EveryRound, 1)]
    public void A_hit_holds_back_only_the_drop_for_unhurt_rounds_and_only_once(ECollectType type, int afterHit)
    {
        Put(AddRow(EBlockLogicType.NormalBrick, hp: 5, collect: type, drops: [(Plain, 1)]), 0, 0);
        CompleteRow(0);

        // The hit costs the unhurt-round drop one round; the next round brings it again.
        Assert.Equal(afterHit, PlayRound().AddList.Count);
        Assert.Single(PlayRound().AddList);
    }

    /// <summary>
    /// Each call plays another round, so consecutive asserts see consecutive turns.
    /// </summary>
    private IEnumerable<int> DroppedInRound() => PlayRound().AddList.Select(born => born.Block!.CfgId);
}
