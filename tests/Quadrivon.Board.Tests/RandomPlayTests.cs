/*
 * Plays long seeded games and compares the board with simpler reckonings. The first test keeps its
 * own grid: FindMoves lists each legal drop with the lines it would fill, AssertStateMatches holds
 * the placement states against that list, and Play makes one drop on both the board and the grid.
 * The second test mixes special pieces, which the grid doesn't model, and instead checks each turn
 * that the board can be saved, loaded and saved again with the same content. A fixed seed makes a
 * failure repeatable.
 */
using Quadrivon.Board.Fitting;
using Quadrivon.Board.Moves;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Results;
using Quadrivon.Board.Saving;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Board.Tests;

/// <summary>Seeded games, held against the rules written out on a plain grid.</summary>
public sealed class RandomPlayTests : BoardTest
{
    private const int Size = 8;

    private readonly bool[,] _grid = new bool[Size, Size];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Previews_drops_and_placement_states_agree_with_a_plain_grid(int seed)
    {
        var random = new Random(seed);
        var rows = ConfBlockShape.Data.Values.ToList();
        // One object serves all turns, so results left over from an earlier update would show up
        // as a mismatch.
        var states = new BlockStateHandler(ConfBlockShape.Data);
        var linesCleared = 0;
        for (var turn = 0; turn < 1500; turn++)
        {
            var row = rows[random.Next(rows.Count)];
            var moves = FindMoves(row);
            states.UpdateStates(Handler, [row.ID]);
            AssertStateMatches(states, row.ID, moves);
            if (moves.Count > 0)
            {
                // Half of the turns take the drop that clears the most lines, which keeps the
                // board from filling up; the others add variety.
                var move = random.Next(2) == 0 ? moves.MaxBy(move => move.Lines)! : moves[random.Next(moves.Count)];
                Play(row.ID, move);
                linesCleared += move.Lines;
            }
        }

        // Guards against a run that agrees just because hardly any line was cleared.
        Assert.InRange(linesCleared, 100, int.MaxValue);
    }

    [Fact]
    public void Special_pieces_keep_the_board_sound_and_saveable_through_drops_and_rounds()
    {
        var random = new Random(5);
        var wanderer = AddRow(EBlockLogicType.NormalBrick, hp: 3, (MoveType.Arbitrarily, MoveCondition.Clear));
        int[] bricks = [Stone, Boss, wanderer];
        int[] attachments = [Gem, Shell, Gopher, Ice];
        for (var turn = 0; turn < 600; turn++)
        {
            // Keeps x and y within 0 to 6, so a boss, two cells wide and high, cannot stick out.
            var (x, y) = (random.Next(Size - 1), random.Next(Size - 1));
            if (Handler.CanFill(x, y, Shape(110)))
            {
                Put(bricks[random.Next(bricks.Length)], x, y);
                Put(attachments[random.Next(attachments.Length)], x, y);
            }

            Handler.Fill(random.Next(Size), random.Next(Size), Shape(OneBrick), new FillDetailsRet(), false);
            // With x drawn from 0 to 23, about two calls in three name a column off the board and
            // change nothing.
            Handler.HurtLine(random.Next(Size * 3), random.Next(Size), new FillDetailsRet());
            PlayRound();

            var (saved, savedAgain) = (new BasicPlayStore(), new BasicPlayStore());
            Handler.StoreBoard(saved);
            Assert.Null(SavedBoardCheck.FindFault(saved));
            var reloaded = NewHandler();
            reloaded.Load(saved.Blocks, saved.OutBoardBlocks);
            reloaded.StoreBoard(savedAgain);
            Assert.Equal(Handler.GetBoardStateBool(), reloaded.GetBoardStateBool());
            Assert.Equal(Essentials(saved), Essentials(savedAgain));
            // Each attachment on the board must hang on exactly one brick. Bare bricks give null,
            // which OfType drops.
            Assert.Equal(
                Handler.GetAllBrickAttaches().Keys.Order(),
                Handler.GetAllBrick().Values.Select(brick => brick.Attach?.Id).OfType<int>().Order());
        }

        static IEnumerable<object> Essentials(BasicPlayStore game) => game.Blocks.Concat(game.OutBoardBlocks)
            .Select(piece => (object)(piece.CfgId, piece.PosX, piece.PosY, piece.Hp, piece.State));
    }

    private void AssertStateMatches(BlockStateHandler states, int id, List<Move> moves)
    {
        // MaxBy returns the first of equals, so ties go to the lowest x, then the lowest y. An
        // empty list gives null, and the states then report (0, 0) with -1 lines.
        var best = moves.MaxBy(move => move.Lines);
        Assert.True(states.TryGetBestFillPos(id, out var x, out var y));
        Assert.Equal((best?.X ?? 0, best?.Y ?? 0, best?.Lines ?? -1), (x, y, states.GetBestClearCount(id)));
        Assert.Equal((moves.Count > 0, moves.Count), (states.CanPut(id), states.GetFillCount(id)));
        Assert.Equal(moves.Count(move => move.Lines >= 3), states.GetComboCount(id));
        Assert.Equal(moves.Count(move => move.Lines is 1 or 2), states.GetClearCount(id));
        Assert.Equal(moves.Count(move => move.Lines == 0), states.GetJustFillCount(id));

        var clearing = new List<Vector2Int>();
        states.GetBlockCanClearPos(Handler, id, clearing);
        Assert.Equal(moves.Where(move => move.Lines > 0).Select(move => new Vector2Int(move.X, move.Y)), clearing);
    }

    private void Play(int shapeId, Move move)
    {
        var shape = Shape(shapeId);
        var preview = ObjectPool<TestFillRet>.Get();
        Assert.True(Handler.TestFill(move.X, move.Y, shape, preview));
        // A preview must leave the board as it was, and the shape too, since Fill uses the same
        // one below.
        Assert.Equal(_grid, Handler.GetBoardStateBool());

        var drop = ObjectPool<FillDetailsRet>.Get();
        Assert.True(Handler.Fill(move.X, move.Y, shape, drop, dontClear: false));
        foreach (var (x, y) in AllCells())
        {
            // Full lines were found before any cell was emptied, so a crossing row and column both
            // clear.
            _grid[x, y] = move.After[x, y] && !move.Columns.Contains(x) && !move.Rows.Contains(y);
        }

        Assert.Equal(_grid, Handler.GetBoardStateBool());
        Assert.All([preview.DetailsRet, drop], ret =>
        {
            Assert.Equal(move.Columns, ret.Main.ClearLineX);
            Assert.Equal(move.Rows, ret.Main.ClearLineY);
            Assert.Empty(ret.PassiveRets);
        });
        ObjectPool<TestFillRet>.Release(preview);
        ObjectPool<FillDetailsRet>.Release(drop);
    }

    private List<Move> FindMoves(ConfBlockShape row)
    {
        var moves = new List<Move>();
        foreach (var (x, y) in AllCells())
        {
            // The table keeps a cell's x offset in Id and its y offset in Count.
            var cells = row.Shape.Select(cell => (X: x + cell.Id, Y: y + cell.Count)).ToList();
            // The range test comes first, so the grid is not read outside its bounds.
            if (cells.All(cell => cell is ( >= 0 and < Size, >= 0 and < Size) && !_grid[cell.X, cell.Y]))
            {
                var after = (bool[,])_grid.Clone();
                cells.ForEach(cell => after[cell.X, cell.Y] = true);
                // The second call swaps the indexes, so the same search finds rows instead of
                // columns.
                moves.Add(new Move(x, y, after, Full((a, b) => after[a, b]), Full((a, b) => after[b, a])));
            }
        }

        return moves;
    }

    private static int[] Full(Func<int, int, bool> isFilled) =>
        [.. Enumerable.Range(0, Size).Where(line => Enumerable.Range(0, Size).All(i => isFilled(line, i)))];

    /// <summary>
    /// Runs through y within each x: 10 gives (1, 2). The expected best drop and the list of
    /// clearing drops depend on this order.
    /// </summary>
    private static IEnumerable<(int X, int Y)> AllCells() =>
        Enumerable.Range(0, Size * Size).Select(i => (i / Size, i % Size));

    private sealed record Move(int X, int Y, bool[,] After, int[] Columns, int[] Rows)
    {
        public int Lines => Columns.Length + Rows.Length;
    }
}
