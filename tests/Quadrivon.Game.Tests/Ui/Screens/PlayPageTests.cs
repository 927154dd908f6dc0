/*
 * Tests the play page where it meets other pages: settings, results, home, adverts and the game's
 * return from the background. Most tests resume a prepared board and slots, disturb the page at an
 * awkward moment and then play on, since the number of moves that Play manages shows whether the
 * slots still work. Adverts are followed through the ad_show_timing events, which are sent only
 * once EndAdvertProtection has lifted the initial ban.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Layout;
using Quadrivon.Game.Services.Feedback;
using Quadrivon.Game.Tests.Presentation.Play;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Screens.Play;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class PlayPageTests : PlayViewTest
{
    private const string RestartButton = "Dialog/Content/Bottom/RestartBtn";

    private IEnumerable<string> AdvertMoments => App.Machine.Native.SentEvents()
        .Where(sent => sent.Name == "ad_show_timing")
        .Select(sent => $"{sent["position"]}");

    /// <summary>
    /// With a banner of 150 at a distance of 100, 50 units overlap and a height of 400 shrinks to
    /// 300, a loss of 100. A height of 90 is less than that loss and keeps its scale of 1.
    /// </summary>
    [Theory]
    [InlineData(150, 100, 400, 0.75f)]
    [InlineData(150, 150, 400, 1)]
    [InlineData(150, 200, 400, 1)]
    [InlineData(150, 100, 90, 1)]
    public void Slots_shrink_to_clear_the_banner_if_they_can(int banner, int distance, float height, float scale) =>
        Assert.Equal(scale, BannerHelper.GetScoreForBanner(banner, distance, height));

    /// <summary>
    /// The limit is three minutes and includes its end: 180,000 milliseconds ask for an advert, one
    /// less does not.
    /// </summary>
    [Theory]
    [InlineData(179_999, false)]
    [InlineData(180_000, true)]
    public void Only_a_long_absence_asks_for_an_advert(int milliseconds, bool asks)
    {
        Resume([], [OneBrick, Empty, Empty]);
        EndAdvertProtection();

        App.Pause();
        App.Resume(TimeSpan.FromMilliseconds(milliseconds));

        Assert.Equal(asks, AdvertMoments.Contains("classic_back_to_game"));
    }

    [Fact]
    public void The_slots_hide_behind_the_settings_even_if_a_round_is_dealt_meanwhile()
    {
        Resume([], [OneBrick, Empty, Empty]);
        // This uses up the only brick, so the next round is dealt while the settings are opening.
        Player.Drop(0, 0, 0);

        App.Tap(App.PointOf(Find(SettingsButton)));
        App.Run(1);
        Assert.False(Find("Content/Slots").RequireComponent<Canvas>().Enabled);

        App.PressKey(Key.Escape);
        Assert.Equal(3, Player.Play(moves: 3));
    }

    [Fact]
    public void A_restart_from_the_settings_in_the_middle_of_a_clear_leaves_a_clean_page()
    {
        Resume(["0123456.", "1234560.", "2"], [TwoDown, OneBrick, Empty]);
        EndAdvertProtection();
        // Both prepared rows lack only column 7, so this drop fills them and starts the clear that
        // the restart interrupts.
        Player.Drop(0, 7, 0);

        Player.Click(UIType.PlayPage, SettingsButton);
        Player.Click(UIType.GameSettingDialog, RestartButton);
        // Whatever the interrupted clear had still planned would be heard in the next two seconds
        // and raise this count.
        var heardSoFar = Heard.Count;
        App.Run(2);

        Assert.Equal(heardSoFar, Heard.Count);
        Assert.Empty(BoardView.GetChess().Blocks);
        Assert.Contains("classic_game_restart", AdvertMoments);
        Assert.Equal(1, Player.Play());
    }

    [Fact]
    public void A_game_that_ends_behind_the_settings_does_not_keep_the_slots_from_the_next()
    {
        Resume([], [OneBrick, Empty, Empty]);
        Player.Click(UIType.PlayPage, SettingsButton);
        Player.Controller.DebugSetFailure();

        Player.Click(UIType.ResultPage, "Content/Bottom/Button/HomeBtn");
        Player.WaitFor(UIType.HomePage);

        Assert.Equal(1, Player.OpenGame().Play());
    }

    [Fact]
    public void A_page_that_was_left_under_a_finger_takes_the_next_press_once()
    {
        Resume([], [Empty, OneBrick, Empty]);
        Player.Drop(1, 0, 0);
        // The finger is still down when Escape closes the page, so the release reaches a page that
        // is no longer there to end the press.
        App.Press(App.PointOf(Player.Slot(1).Node));
        App.PressKey(Key.Escape);
        App.Release();
        Assert.False(ClickEffectManager.ClickEffectEnabled);

        Player.OpenGame();
        Heard.Clear();
        Player.PickUp(1);

        // A press left over from the earlier visit, or a handler attached twice, would be heard a
        // second time.
        Assert.Single(Heard);
        Assert.True(ClickEffectManager.ClickEffectEnabled);
    }

    /// <summary>
    /// Counts finished games until interstitial adverts are allowed. It ends only if that count is
    /// all that holds them back.
    /// </summary>
    private void EndAdvertProtection()
    {
        while (!App.Game.AdMgr.IsInterEnable())
        {
            App.Game.PlayDataMgr.AddFinishedCount();
        }
    }
}
