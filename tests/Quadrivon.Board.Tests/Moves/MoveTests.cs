/*
 * Checks where a piece may move, when it does so, and how shells and gophers change from round to
 * round. The first two tests ask a parsed MoveCom for its places on a board of their own. The
 * others play on the shared Handler, where a piece acts either while lines clear (CompleteRow) or
 * when a round ends (PlayRound). The order of those two calls matters, because a round can change
 * the lock that the next clear meets.
 */
using Quadrivon.Board.AniTasks;
using Quadrivon.Board.Grid;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;

namespace Quadrivon.Board.Tests.Moves;

public sealed class MoveTests : BoardTest
{
    /// <summary>
    /// All four neighbours of (3, 3) are filled, yet the boss is left out for its size, and the
    /// stone at (0, 0) because it already carries a gem. The target types keep just the stones,
    /// since Places passes Stone to Parse. Order counts too: the Arbitrarily rows list the bricks
    /// in the order they were put.
    /// </summary>
    [Theory]
    [InlineData(MoveType.Adjoin, "(2, 3) (3, 2) (4, 3)")]
    [InlineData(MoveType.AdjoinTarget, "(4, 3)")]
    [InlineData(MoveType.Arbitrarily, "(7, 7) (4, 3) (3, 2) (2, 3)")]
    [InlineData(MoveType.ArbitrarilyTarget, "(7, 7) (4, 3)")]
    public void An_attachment_moves_onto_bare_bricks_of_its_own_size(int moveType, string expected)
    {
        var board = NewBoard();
        Put(board, Stone, 7, 7);
        Put(board, Stone, 4, 3);
        Put(board, Plain, 3, 2);
        Put(board, Plain, 2, 3);
        Put(board, Boss, 3, 4);
        Put(board, Stone, 0, 0);
        Put(board, Gem, 0, 0);
        Put(board, Plain, 3, 3);

        Assert.Equal(expected, Places(moveType, board, Put(board, Ice, 3, 3)));
    }

    [Fact]
    public void A_brick_moves_to_where_its_whole_footprint_is_free()
    {
        var board = NewBoard();
        var corner = Put(board, Plain, 0, 0);
        var boss = Put(board, Boss, 6, 6);

        Assert.Equal("(0, 1) (1, 0)", Places(MoveType.Adjoin, board, corner));
        Assert.Equal("", Places(MoveType.AdjoinTarget, board, corner));
        Assert.Equal("", Places(MoveType.Adjoin, board, boss));
        // A two by two block has 7 * 7 anchors. The brick at (0, 0) rules out 1, and the boss's
        // own cells count as taken, which rules out (5, 5), (5, 6), (6, 5) and (6, 6), so 44 are
        // left.
        Assert.Equal((7 * 7) - 1 - 4, Places(MoveType.Arbitrarily, board, boss).Count(letter => letter == '('));
        Assert.Null(MoveCom.Parse(MoveType.None, Stone));
    }

    [Fact]
    public void A_hurt_brick_flees_with_its_attachment()
    {
        var brick = Put(AddRow(EBlockLogicType.NormalBrick, 3, (MoveType.Adjoin, MoveCondition.Clear)), 0, 0);
        var shell = Put(Shell, 0, 0, hp: 1);
        Put(Plain, 0, 1);
        // A new shell is locked, and this round opens it; without the round the hit would not
        // reach the brick.
        PlayRound();
        Pave(0, 0, 1, 8);

        var move = Assert.Single(CompleteRow(0).Main.BehaviorResult.Behaviors);

        var task = Assert.IsType<MovementAniTask>(move.CopyToAniTask());
        Assert.Equal((brick.Id, Vector2Int.Zero, CellOf(brick)), (task.Id, task.From, task.To));
        // The target is (1, 0) or (0, 1). Both were filled until the lines cleared, so the place
        // has to be looked for after the clear.
        Assert.Equal(1, task.To.X + task.To.Y);
        Assert.Equal(task.To, CellOf(shell));
    }

    [Fact]
    public void A_brick_behind_a_locked_shell_takes_no_hit_and_stays()
    {
        var brick = Put(AddRow(EBlockLogicType.NormalBrick, 3, (MoveType.Adjoin, MoveCondition.Clear)), 0, 0);
        Put(Shell, 0, 0, hp: 1);
        Pave(0, 0, 1, 8);

        var main = CompleteRow(0).Main;

        Assert.Empty(main.BehaviorResult.Behaviors);
        Assert.Equal(Vector2Int.Zero, CellOf(brick));
    }

    /// <summary>
    /// The three numbers count moves at the hit, in the round right after it, and in a round with
    /// no clear before it. Ice differs from the other attachment: with the Clear condition it still
    /// moves at the end of rounds.
    /// </summary>
    [Theory]
    [InlineData(EBlockLogicType.NormalBrick, MoveCondition.Round, 0, 1, 1)]
    [InlineData(EBlockLogicType.NormalBrick, MoveCondition.Clear, 1, 0, 0)]
    [InlineData(EBlockLogicType.NormalBrick, MoveCondition.NoClearRound, 0, 0, 1)]
    [InlineData(EBlockLogicType.NormaBrickAttach, MoveCondition.Round, 0, 1, 1)]
    [InlineData(EBlockLogicType.NormaBrickAttach, MoveCondition.Clear, 1, 0, 0)]
    [InlineData(EBlockLogicType.NormaBrickAttach, MoveCondition.NoClearRound, 0, 0, 1)]
    [InlineData(EBlockLogicType.IceBrickAttach, MoveCondition.Clear, 0, 1, 1)]
    public void A_piece_moves_when_its_condition_says(
        EBlockLogicType logic, int condition, int whenHit, int inNextRound, int inQuietRound)
    {
        // Gives an attachment a bare brick to go to; from there it can return to (0, 0) in the
        // second round.
        Put(Plain, 5, 5);
        if (logic != EBlockLogicType.NormalBrick)
        {
            Put(Plain, 0, 0);
        }

        Put(AddRow(logic, hp: 3, (MoveType.Arbitrarily, condition)), 0, 0);

        Assert.Equal(whenHit, CompleteRow(0).Main.BehaviorResult.Behaviors.Count);
        Assert.Equal(inNextRound, PlayRound().Behaviors.Count);
        Assert.Equal(inQuietRound, PlayRound().Behaviors.Count);
    }

    [Fact]
    public void A_shell_opens_and_closes_from_round_to_round()
    {
        Put(Plain, 0, 0);
        Put(Shell, 0, 0);

        Assert.Equal("[Id:10011][Lock:False]\n", PlayRound().ToString());
        Assert.True(Assert.IsType<LockAniTask>(Assert.Single(PlayRound().Behaviors).CopyToAniTask()).LockState);
    }

    [Fact]
    public void A_gopher_comes_back_on_another_brick_or_else_on_its_own()
    {
        var home = (Brick)Put(Plain, 0, 0);
        var gopher = Put(Gopher, 0, 0);

        Assert.Equal("[Id:10012][Lock:True]\n", PlayRound().ToString());
        Assert.Equal([gopher.Id], Handler.GetAllOutBoardBlocks().Keys);
        Assert.Null(home.Attach);

        Assert.Equal("[Id:10012][Lock:False]\n", PlayRound().ToString());
        Assert.Same(gopher, home.Attach);

        var other = (Brick)Put(Plain, 4, 6);
        PlayRound();
        // Both bricks are bare by now, so the move to (4, 6) shows that another brick is preferred
        // to the one it left.
        Assert.Equal("[Id:10012][Move][From:(0, 0)][To:(4, 6)]\n[Id:10012][Lock:False]\n", PlayRound().ToString());
        Assert.Same(gopher, other.Attach);
        Assert.Empty(Handler.GetAllOutBoardBlocks());
    }

    [Fact]
    public void A_gopher_with_no_brick_to_return_to_dies_at_the_next_drop()
    {
        Put(Plain, 0, 0);
        var gopher = Put(Gopher, 0, 0);
        PlayRound();
        CompleteRow(0);
        PlayRound();

        // The dropped brick completes no line, so the one hurt listed is the gopher's.
        var hurt = Assert.Single(Drop(OneBrick, 4, 4).Main.BlockHurts.Values);

        Assert.Equal((gopher.Id, EBlockState.OutBoard, true), (hurt.BlockId, hurt.State, hurt.IsDead));
        Assert.False(Handler.ContainsBlock(gopher.Id));
    }

    private static string Places(int moveType, BlockBoard board, Block piece)
    {
        var places = new List<Vector2Int>();
        MoveCom.Parse(moveType, Stone)!.FindPlaces(board, piece, places);
        return string.Join(' ', places);
    }
}
