/*
 * Follows a game through the handler from its start over drops, ticks and scoring to its end, save
 * and reload. Boards are laid out as text rows, slots are set by hand, and the tests then read the
 * status, the stored play data and the messages sent. Result objects come from pools or are passed
 * in to be filled, and the preview test depends on their reuse. The last test covers the colouring
 * of the slots on its own.
 */
using Quadrivon.Board.Results;
using Quadrivon.Core.Messaging;
using Quadrivon.Core.Pools;
using Quadrivon.Core.Store.Play;
using Quadrivon.Session.Results;
using Quadrivon.Session.Rules;

namespace Quadrivon.Session.Tests;

public sealed class GameHandlerTests : SessionTest
{
    /// <summary>
    /// Each free cell has filled neighbours, so a single brick fits while longer shapes fit
    /// nowhere.
    /// </summary>
    private static readonly string[] _chequers =
        [.. Enumerable.Range(0, 8).Select(y => y % 2 == 0 ? "X.X.X.X." : ".X.X.X.X")];

    [Fact]
    public void Empty_slots_end_the_round_and_blocks_that_fit_nowhere_end_the_game()
    {
        Driver.StartNewGame();
        Lay(_chequers);
        Game.SetSlots([OneBrick, ThreeAcross, ThreeByThree]);
        var slots = new SetSlotsRet();
        Game.GetSlotRet(slots);
        Assert.Equal([true, false, false], slots.SlotState);
        Assert.Equal(GameDataDefine.GameStatusPlaying, Status().Status);

        // The brick was the only shape that fitted; two slots are still full, so no new blocks are
        // due and the game is over.
        Assert.False(Drop(0, 1, 0).IsGenerateKestrove);
        Assert.Equal(GameDataDefine.GameStatusGameOver, Status().Status);

        Game.SetSlots([OneBrick, Empty, Empty]);
        // Emptying the last slot asks for new blocks, and the game counts as running again because
        // nothing is left that cannot be placed.
        Assert.True(Drop(0, 0, 1).IsGenerateKestrove);
        Assert.Equivalent(new { EmptySlot = true, Status = GameDataDefine.GameStatusPlaying }, Status());
    }

    /// <summary>
    /// A first game with no earlier best is not a record, and neither is equalling the best; only
    /// 151 against 150 is.
    /// </summary>
    [Theory]
    [InlineData(0, 151, false)]
    [InlineData(150, 150, false)]
    [InlineData(150, 151, true)]
    public void A_finished_game_is_counted_and_compared_with_the_best_at_its_start(int best, int score, bool record)
    {
        PlayData.ForceSetBestScore(best);
        Driver.StartNewGame();
        Game.AddScore(score, new ScoreRet());
        Game.Tick(2.5f);

        var end = Driver.EndGame();
        // Time after the end must not count, so the saved game time stays at 2.5.
        Game.Tick(1);
        Driver.Save();

        Assert.Equal((score, score, record), (end.Score, end.BestScore, end.HasBreakRecord));
        Assert.Equal((1, 1), (end.TodayFinishCount, end.TotalFinishCount));
        Assert.Equal((GameDataDefine.GameStatusNotRun, 2.5f), (PlayData.InGame.GameStatus, PlayData.InGame.GameTime));
    }

    [Fact]
    public void A_record_breaks_once_a_game_and_is_announced()
    {
        List<string> messages = [];
        Messager.Add<int>(MessageCmd.OnTraditionScoreAdded, points => messages.Add($"+{points}"));
        Messager.Add(MessageCmd.GameBreakRecord, () => messages.Add("record"));
        PlayData.ForceSetBestScore(500);
        Driver.StartNewGame();
        Game.SetScore(497);

        // From 497 the drops lead to 500, which only equals the best, then 501, which breaks it,
        // then 502, which raises it without a second announcement.
        FillRet[] drops = [DropShape(ThreeAcross, 0, 0), DropShape(OneBrick, 0, 1), DropShape(OneBrick, 0, 2)];

        Assert.Equal(["+3", "+1", "record", "+1"], messages);
        Assert.Equal([false, true, false], drops.Select(drop => drop.ScoreRet.IsBreakRecord));
        Assert.Equivalent(new { PlayData.InGame.GameId, BestScore = 501 }, drops[1].BreakRecordRet);
        Assert.Equal((502, 1), (PlayData.GetBestScore(), PlayData.Global.BreakRecordCount));
    }

    [Fact]
    public void Every_number_and_flag_of_a_loaded_game_is_saved_again()
    {
        Driver.StartNewGame();
        var saved = new BasicPlayStore();
        Game.SaveGame(saved);
        var next = 1;
        foreach (var record in new object[] { saved, saved.Combo, saved.Score, saved.Round })
        {
            // Each property gets a different number, so a field that is lost or swapped on loading
            // shows up; a flag becomes true, as the numbers start at 1.
            foreach (var property in record.GetType().GetProperties().Where(each => each.PropertyType.IsPrimitive))
            {
                property.SetValue(record, Convert.ChangeType(next++, property.PropertyType));
            }
        }

        Game.Load(saved);

        Assert.Equal(ToJson(saved), Snapshot());
    }

    [Fact]
    public void A_tutorial_drop_has_no_combo_no_bonus_and_no_message()
    {
        // The listener fails the test if the drop announces points.
        Messager.Add<int>(MessageCmd.OnTraditionScoreAdded, _ => Assert.Fail("A message was sent."));
        Driver.StartNewGame();
        Lay("XXXXX...");
        Game.SetSlots([ThreeAcross]);
        Game.SetScore(1000);
        Game.ForceSetCombo(4);

        var fill = ObjectPool<FillRet>.Get();
        // The three bricks complete the top row and leave the board empty, which would otherwise
        // count as a cleared board.
        Game.FillToBoardBasicRules(0, 5, 0, fill);

        // The 13 points are 3 for the bricks placed and 10 that come with the completed row; the
        // combo of 4 adds nothing.
        Assert.Equal((1013, false, 0), (Game.GetScore(), fill.IsClearBoard, Game.GetFillCount()));
    }

    [Fact]
    public void A_preview_lists_the_bricks_it_would_clear_and_allocates_nothing()
    {
        Driver.StartNewGame();
        // The lone brick in the second row is on no completed line, so it must not be among the 5
        // bricks listed.
        Lay("XXXXX...", "X");
        Game.SetSlots([ThreeAcross]);
        int Preview()
        {
            var preview = ObjectPool<TestFillRet>.Get();
            Game.TestFillToBoard(0, 5, 0, preview);
            var bricks = preview.BricksOnClearLine.Count;
            // Returning the object lets the next preview reuse it; without this the second call
            // would have to allocate.
            ObjectPool<TestFillRet>.Release(preview);
            return bricks;
        }

        // This first call also warms up the pool and the compiled code, so that only the second is
        // measured.
        Assert.Equal(5, Preview());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Preview();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A draw that is already taken moves on to the next free colour, and 6 is followed by 0: the
    /// draws 6, 6, 0 become 6, 0, 1.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, new[] { 2, 3, 4 })]
    [InlineData(6, 6, 0, new[] { 6, 0, 1 })]
    [InlineData(5, 1, 5, new[] { 5, 1, 6 })]
    public void The_three_slots_get_different_colours(int first, int second, int third, int[] colours) =>
        Assert.Equal(colours, SlotColours.FromDraws(first, second, third));
}
