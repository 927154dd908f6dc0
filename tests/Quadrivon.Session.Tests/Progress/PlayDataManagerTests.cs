/*
 * Checks what the play data keeps across a restart: a damaged game is thrown away while best
 * score, finish count and settings stay, and daily totals give way to a new day while global ones
 * go on. The restart tests play, save and call Restart, after which PlayData belongs to a new
 * driver. Finish rates are tested without a restart.
 */
using Quadrivon.Core.Store;
using Quadrivon.Core.Store.Play;

namespace Quadrivon.Session.Tests.Progress;

public sealed class PlayDataManagerTests : SessionTest
{
    /// <summary>
    /// Each entry spoils one thing in a sound record. The keys serve as the theory data, so a
    /// failing case is named by its damage.
    /// </summary>
    private static readonly Dictionary<string, Action<BasicPlayStore>> _damage = new()
    {
        ["piece off the board"] = game => game.Blocks[0].PosX = 8,
        ["pieces that overlap"] = game => game.Blocks.Add(game.Blocks[0]),
        ["unknown piece"] = game => game.Blocks[0].CfgId = 7,
        ["brick colour"] = game => game.Blocks[0].Color = 70,
        ["slot colour"] = game => game.Slots[1].Color = -1,
        ["negative shape"] = game => game.Slots[1].ShapeId = -2,
        ["a fourth slot"] = game => game.Slots.Add(game.Slots[1]),
        ["status"] = game => game.GameStatus = 4,
        ["negative move index"] = game => game.Round.CurrentMoveIndex = -1,
        ["move index past the round"] = game => game.Round.CurrentMoveIndex = 4,
        ["series index"] = game => game.SeriesIndex = -1,
        ["score about to overflow"] = game => game.Score.Score = int.MaxValue,
        ["offered shapes missing"] = game => game.Round.GenData.BlockId = [],
        ["time"] = game => game.GameTime = float.NaN,
    };

    public static TheoryData<string> KindsOfDamage => [.. _damage.Keys];

    [Theory]
    [MemberData(nameof(KindsOfDamage))]
    public void An_unsound_saved_game_is_dropped_and_the_totals_stay(string damage)
    {
        PlayData.SetFinishCount(9);
        Driver.StartNewGame();
        DropShape(ThreeAcross, 0, 0);
        // The running game is copied into the record first; the damage is then done to that copy
        // and written out by the store.
        Game.SaveGame(PlayData.InGame);
        _damage[damage](PlayData.InGame);
        Driver.Store.Save();

        Restart();

        Assert.Single(Machine.Log.Errors);
        Assert.Same(StoreRoot.Inst.BasicPlay, PlayData.InGame);
        Assert.Equal(GameDataDefine.GameStatusNotRun, PlayData.InGame.GameStatus);
        // The best score of 3 comes from the three cells dropped before the damage.
        Assert.Equal((3, 9), (PlayData.GetBestScore(), PlayData.GetFinishCount()));
        Assert.True(StoreRoot.Inst.Settings.IsSoundOn);
        Assert.True(Driver.PlayGame(maxRounds: 2).Score > 0);
    }

    [Fact]
    public void The_thirty_newest_finish_rates_are_kept_and_a_first_game_has_none()
    {
        for (var score = 1; score <= 31; score++)
        {
            // A score against a starting best of 200 gives a rate of score / 2, so 31 is stored as
            // 15.5. With 31 entries, the oldest, 0.5, falls out.
            PlayData.AddFinishedRate(score, startBest: 200);
        }

        // With no earlier best there is nothing to divide by, and the lists must stay as they
        // were.
        PlayData.AddFinishedRate(150, startBest: 0);

        var newestFirst = Enumerable.Range(2, 30).Reverse().Select(score => score / 2f).ToList();
        Assert.Equal(newestFirst, PlayData.Global.FinishedRate);
        Assert.Equal(newestFirst, PlayData.Daily.FinishedRate);
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(24, 0, 1)]
    public void Todays_totals_start_over_on_a_new_day(int hoursLater, int finishedToday, int startedToday)
    {
        Driver.PlayGame(maxRounds: 1);
        Driver.Save();
        // The clock moves before the restart, so the new app finds saved totals from an earlier
        // time. One hour keeps them; 24 hours make them yesterday's.
        Machine.Clock.Advance(TimeSpan.FromHours(hoursLater));

        Restart();

        Assert.Equal((finishedToday, startedToday), (PlayData.GetTodayFinishCount(), PlayData.Daily.NewGameCount));
        Assert.Equal((1, 2), (PlayData.GetFinishCount(), PlayData.Global.NewGameCount));
    }
}
