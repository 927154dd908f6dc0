/*
 * Plays seeded random games on the real session and on PlainGame side by side, comparing them
 * after every drop. PickMove chooses a move from the plain grid and the real slots, and
 * DropAndCompare makes it on both sides and checks board, score and combo. The other tests use the
 * same pair to show that previews, saving and cloning leave the game as it was, and that a seed
 * settles the whole course of play.
 */
using Quadrivon.Board.Results;
using Quadrivon.Bots;
using Quadrivon.Core.Pools;
using Quadrivon.Fakes;

namespace Quadrivon.Session.Tests;

public sealed class RandomPlayTests : SessionTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Seeded_play_follows_the_plain_rules(int seed)
    {
        var random = new Random(seed);
        for (var game = 0; game < 6; game++)
        {
            var plain = new PlainGame();
            Driver.StartNewGame();
            while (Driver.Advance())
            {
                DropAndCompare(plain, PickMove(plain, random));
            }

            // Without a shape left to place, the next check would pass on any board.
            Assert.Contains(Driver.Slots, shapeId => shapeId != Empty);
            Assert.Empty(plain.Moves(Driver.Slots));
            Assert.Equal(plain.Score, Driver.EndGame().Score);
        }

        Assert.Empty(Machine.Log.Errors);
    }

    [Fact]
    public void A_preview_changes_nothing_and_tells_where_a_block_fits()
    {
        var plain = new PlainGame();
        var random = new Random(4);
        Driver.StartNewGame();
        for (var drops = 0; drops < 25 && Driver.Advance(); drops++)
        {
            var before = Snapshot();
            foreach (var (slot, shapeId) in Driver.Slots.Index())
            {
                for (var cell = 0; cell < 100; cell++)
                {
                    // Covers -1 to 8 both ways, one step beyond each edge: cell 0 gives (-1, -1),
                    // 37 gives (6, 2) and 99 gives (8, 8).
                    var (x, y) = ((cell % 10) - 1, (cell / 10) - 1);
                    Assert.Equal(plain.Fits(shapeId, x, y), Preview(new BotMove(slot, x, y)).CanFill);
                }
            }

            Assert.Equal(before, Snapshot());
            DropAndCompare(plain, PickMove(plain, random));
        }
    }

    [Fact]
    public void A_game_saved_and_loaded_after_every_drop_is_the_same_game()
    {
        var plain = new PlainGame();
        var random = new Random(5);
        Driver.StartNewGame();
        for (var drops = 0; drops < 40 && Driver.Advance(); drops++)
        {
            DropAndCompare(plain, PickMove(plain, random));
            var before = Snapshot();

            Driver.Save();
            Restart();
            // Restart replaced the driver, so Game and PlayData are new objects here. The plain
            // game and the random numbers carry on, so the loaded game must also go on to play by
            // the rules.
            Game.Load(PlayData.InGame);

            Assert.Equal(before, Snapshot());
        }

        Assert.Empty(Machine.Log.Errors);
    }

    [Fact]
    public void A_clone_of_a_saved_game_is_untouched_by_later_moves()
    {
        var plain = new PlainGame();
        var random = new Random(6);
        Driver.StartNewGame();
        DropAndCompare(plain, PickMove(plain, random));
        Game.SaveGame(PlayData.InGame);
        // Taken before the clone, so the final comparison shows both that the copy is complete and
        // that the later move did not reach it.
        var before = ToJson(PlayData.InGame);

        var clone = PlayData.InGame.Clone();
        DropAndCompare(plain, PickMove(plain, random));

        Assert.Equal(before, ToJson(clone));
    }

    [Fact]
    public void The_same_seed_plays_the_same_games()
    {
        // Plays on a machine of its own rather than the fixture's, so nothing is left over between
        // calls. The second game also shows whether what the first leaves behind repeats.
        static PlayedGame[] Play(int seed)
        {
            using var machine = new TestMachine(seed);
            var driver = new GameDriver(machine);
            return [driver.PlayGame(maxRounds: 30), driver.PlayGame(maxRounds: 30)];
        }

        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }

    /// <summary>Mostly sensible moves, so that combos come up, mixed with blunders and drops that do not fit.</summary>
    private BotMove PickMove(PlainGame plain, Random random)
    {
        // The list is made at once because Moves is lazy and would otherwise read the board as it
        // stands later.
        var moves = plain.Moves(Driver.Slots).ToArray();
        Assert.NotEmpty(moves);
        // One move in ten is any slot and position from -1 to 8, one is a random fitting move, and
        // the other eight are the bot's choice.
        return random.Next(10) switch
        {
            0 => new BotMove(random.Next(3), random.Next(-1, 9), random.Next(-1, 9)),
            1 => moves[random.Next(moves.Length)],
            _ => Assert.NotNull(CasualBot.Choose(plain.Board, Driver.Slots)),
        };
    }

    private void DropAndCompare(PlainGame plain, BotMove move)
    {
        // The shape is read and the preview taken before the real drop, because both depend on the
        // slot and board as they were. A move that does not fit must clear nothing, be refused and
        // leave board, score and combo equal to the untouched plain game.
        var shapeId = Driver.Slots[move.Slot];
        var fits = plain.Fits(shapeId, move.X, move.Y);
        var lines = fits ? plain.Drop(shapeId, move.X, move.Y) : 0;

        Assert.Equal(lines, Preview(move).DetailsRet.Main.GetClearedLineCount());
        Assert.Equal(fits, Driver.Drop(move));
        Assert.Equal(plain.Board, Game.GetBoardState());
        Assert.Equal((plain.Score, plain.Combo), (Game.GetScore(), Game.GetComboCount()));
    }

    private TestFillRet Preview(BotMove move)
    {
        var preview = ObjectPool<TestFillRet>.Get();
        Game.TestFillToBoard(move.Slot, move.X, move.Y, preview);
        return preview;
    }
}
