/*
 * Drives GameAdManager against a scripted advert network and checks which native calls, analytics
 * events and callback answers come out, and in what order. A test calls StartAds, which builds and
 * initialises the manager on the test's own data managers and attribution object, then makes
 * requests and lets frames pass. The longer interstitial and rewarded scenarios are short scripts
 * that Play carries out word by word, while Hear collects the answers as text. StartAds has to
 * come before a request, and the finished-game count it stores helps decide whether the player is
 * treated as new.
 */
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Harness.Services;
using Quadrivon.Platform.Device;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Tests.Services;

public sealed class AdvertPolicyTests : ServiceTest
{
    /// <summary>
    /// StartAds hands this same object to the manager, so an UpdateData call in a test reaches the
    /// manager whether it comes before or after the start.
    /// </summary>
    private readonly AFConversionManager _attribution = new();
    private readonly ScriptedAdNetwork _network;
    /// <summary>
    /// Answers from the callbacks as text, in the order they arrived, so that one comparison checks
    /// their values, their number and their order.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// Native is an instance member, which a field initialiser may not use, so the network is built
    /// here.
    /// </summary>
    public AdvertPolicyTests() => _network = new ScriptedAdNetwork(Native);

    /// <summary>
    /// The campaign known before the start goes into the settings as c1. The change to c2 comes
    /// after the start and leaves no requestForCampaign among the calls, unlike a first campaign
    /// that arrives late.
    /// </summary>
    [Fact]
    public void The_service_is_configured_then_started_then_listened_to()
    {
        Native.Returns(ServiceClasses.Analytics, "getUUID", "user");
        _attribution.UpdateData(Campaign("c1"));

        StartAds();
        _attribution.UpdateData(Campaign("c2"));

        Assert.Equal(
            [
                $"setProductionId('{Platform.Machine.Current.Settings["ProductionId"]}')",
                "setLocalDomainConfigPath('ad/adConfig/')", "setDebug(False)", "setShowLog(False)",
                "setTestMode(False)", "setForceLocal(False)", "setMediaSource('m')", "setCampaignId('c1')",
                "setAfStatus(null)", "setUuid('user')", "setAbTestJson('{}')", "setInstallTime(1772625600000)",
                "setInitListenerCallback('EventCallback_Listener')",
            ],
            Native.CallsOn(ServiceClasses.AdvertSettings));
        // Calls are compared per native class, so the order is checked within the settings and
        // within the adverts, but not between the two lists. Only the banner is loaded at this
        // point.
        Assert.Equal(
            [
                "getBannerHeightPixel('banner')", "init()",
                "setADListener('interstitial', 'EventCallback_interstitial')",
                "setADListener('banner', 'EventCallback_banner')", "setADListener('reward', 'EventCallback_reward')",
                "load('banner')",
            ],
            Native.CallsOn(ServiceClasses.Adverts));
    }

    /// <summary>
    /// With no campaign known at the start, the first one to arrive is requested. Its repetition
    /// adds no call, and the changed id adds one more, so three updates make two requests.
    /// </summary>
    [Fact]
    public void Attribution_that_arrives_after_the_start_is_forwarded_when_it_changes()
    {
        StartAds();
        Native.Calls.Clear();

        _attribution.UpdateData(Campaign("c1"));
        _attribution.UpdateData(Campaign("c1"));
        _attribution.UpdateData(Campaign("c2"));

        Assert.Equal(
            ["requestForCampaign('m', 'c1', 'paid')", "requestForCampaign('m', 'c2', 'paid')"],
            Native.CallsOn(ServiceClasses.Adverts));
    }

    /// <summary>
    /// On day 0 a player with 6 finished games gets only the banner after the wait, and the rest
    /// once the first-game guide is finished; 7 games or a finished guide lift that condition. On
    /// day 1 it does not apply even with 0 games, and the reward advert loads ahead of the
    /// interstitial.
    /// </summary>
    [Theory]
    [InlineData(0, 6, false, "banner", "banner interstitial reward")]
    [InlineData(0, 7, false, "banner interstitial reward", "banner interstitial reward")]
    [InlineData(0, 0, true, "banner interstitial reward", "banner interstitial reward")]
    [InlineData(1, 0, false, "banner reward interstitial", "banner reward interstitial")]
    public void Loading_waits_ten_seconds_and_for_a_new_player_s_tutorial(
        int day, int finishedGames, bool isTutorialDone, string afterWait, string afterTutorial)
    {
        // The clock moves before Data.Init, so that the data is initialised on the later day.
        Device.Clock.Advance(TimeSpan.FromDays(day));
        Data.Init();
        if (isTutorialDone)
        {
            Data.GuideStoreMgr.SetGuideFinish(EGuideType.FirstGameGuide);
        }

        StartAds(finishedGames);
        Run(9.9f);
        Assert.Equal(["banner"], _network.Loaded);

        Step();
        // Finishing a different guide must not release the adverts: the first row still expects
        // the banner alone after this call.
        Data.GuideStoreMgr.SetGuideFinish((EGuideType)1);
        Assert.Equal(afterWait.Split(' '), _network.Loaded);

        // The guide is finished twice to show that the second report loads nothing again.
        Data.GuideStoreMgr.SetGuideFinish(EGuideType.FirstGameGuide);
        Data.GuideStoreMgr.SetGuideFinish(EGuideType.FirstGameGuide);
        Assert.Equal(afterTutorial.Split(' '), _network.Loaded);
    }

    /// <summary>
    /// A touch ends the advert after 5.1 seconds but not after 5, and time runs out after 60.1
    /// seconds but not after 60. In "30 again 40 close" 70 seconds pass in all, yet there is no
    /// time-out, because the replacing request is only 40 seconds old. An advert that is still
    /// delayed after 100 seconds gives no answer, even when touched.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fails, "", "NoValidAd")]
    [InlineData(AdSupply.Fills, "close close", "Closed")]
    [InlineData(AdSupply.Fills, "5 touch", "")]
    [InlineData(AdSupply.Fills, "5.1 touch close", "UserTouch")]
    [InlineData(AdSupply.Fills, "60", "")]
    [InlineData(AdSupply.Fills, "60.1 close", "TimeOut")]
    [InlineData(AdSupply.Fills, "30 again 40 close", "Replaced Closed")]
    [InlineData(AdSupply.Delays, "100 touch", "")]
    [InlineData(AdSupply.Delays, "100 ready close", "Closed")]
    [InlineData(AdSupply.Nonsense, "100 touch", "")]
    public void An_interstitial_ends_as_its_first_ending_says(AdSupply supply, string script, string expected)
    {
        var ads = StartAds();
        _network.Supply = supply;

        Play(ads, () => ads.ShowInterAd(Hear, "classic_game_end"), script);

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(supply == AdSupply.Nonsense, Errors.Count > 0);
    }

    /// <summary>
    /// The leading True or False is the answer to the request and the word after it is the ending,
    /// both written by Hear. "close watch" gives only Closed, as the first ending wins. "5 touch
    /// 100" stays at True, so unlike an interstitial the video has no time-out within that wait.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.Fails, "id", "", "False NotValid")]
    [InlineData(AdSupply.Fills, "", "", "False ShowIdNull")]
    [InlineData(AdSupply.Fills, "id", "watch", "True Success")]
    [InlineData(AdSupply.Fills, "id", "close watch", "True Closed")]
    [InlineData(AdSupply.Fills, "id", "5 touch 100", "True")]
    [InlineData(AdSupply.Fills, "id", "5.1 touch watch", "True UserTouch")]
    [InlineData(AdSupply.Fills, "id", "again watch", "True True Replaced Success")]
    [InlineData(AdSupply.Delays, "id", "100 ready watch", "True Success")]
    public void A_rewarded_video_ends_as_its_first_ending_says(
        AdSupply supply, string showId, string script, string expected)
    {
        var ads = StartAds();
        _network.Supply = supply;

        Play(ads, () => ads.ReviveShowRewardAd("reward", "ending_revive_1_1", showId, Hear, Hear), script);

        Assert.Equal(expected, string.Join(' ', _heard));
        // Assert.All passes on an empty list, so rows in which nothing is shown get through here
        // as well.
        Assert.All(_network.Shown, shown => Assert.Equal(("reward", "ending_revive_1_1", "id"), shown));
        Assert.Empty(Events);
    }

    /// <summary>
    /// The position start_game is reported as classic_game_end, while the network still receives
    /// start_game. The event and the shown advert carry the same show id, which ties them together.
    /// </summary>
    [Theory]
    [InlineData("classic_back_to_game", "classic_back_to_game")]
    [InlineData("classic_game_restart", "classic_game_restart")]
    [InlineData("start_game", "classic_game_end")]
    public void The_moment_for_an_interstitial_is_reported_before_the_answer(string position, string reported)
    {
        StartAds().ShowInterAd(null, position);
        // Read before the Step below: the event is sent during the call itself, and the advert is
        // looked for only after a frame.
        var timing = Assert.Single(Events);
        Step();

        var shown = Assert.Single(_network.Shown);
        Assert.Equal(position, shown.Position);
        Assert.Equal(
            $"ad_show_timing ad_show_id='{shown.ShowId}' placement='interstitial' position='{reported}'"
            + " placement_type='interstitial'",
            timing);
    }

    /// <summary>
    /// The first request is refused for a new player but still starts the cool-down. The one at
    /// 29.8 seconds is refused by the cool-down and does not prolong it, so at 30 seconds the
    /// answer is AdProtect again. None of the refusals reports an advert moment.
    /// </summary>
    [Fact]
    public void A_new_player_is_spared_and_the_cool_down_lasts_thirty_seconds()
    {
        var ads = StartAds(finishedGames: 6);

        ads.ShowInterWithCD(Hear, "train_game_restart");
        Run(29.8f);
        ads.ShowInterWithCD(Hear, "train_game_restart");
        Run(0.2f);
        ads.ShowInterWithCD(Hear, "train_game_restart");

        Assert.Equal(["AdProtect", "AdInCd", "AdProtect"], _heard);
        Assert.Empty(Events);
    }

    [Fact]
    public void A_caller_that_fails_does_not_keep_the_advert_on_screen()
    {
        var ads = StartAds();
        void Fail(EInterAdResult result)
        {
            Hear(result);
            throw new InvalidOperationException();
        }

        // After the callback has thrown, 61 seconds and a touch would each be enough to end an
        // advert that still counted as showing. A second entry in the heard list would reveal
        // that.
        Play(ads, () => ads.ShowInterAd(Fail, "classic_game_end"), "close 61 touch");

        Assert.Equal(["Closed"], _heard);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_banner_keeps_off_the_home_page_and_has_its_room_reserved()
    {
        var screen = new VirtualScreen(1080, 2400, 420) { SafeArea = new(0, 100, 0, 7) };
        Restart(machine => machine with { Screen = screen });
        _network.BannerHeight = 150.9f;
        var ads = StartAds();
        Native.Calls.Clear();

        // Six calls lead to just two native ones. Entering the home page with no banner up sends
        // nothing, leaving it shows the banner, and once it is hidden the closing
        // ResumeBannerIniOS does not bring it back.
        ads.SetInHome(true);
        ads.SetInHome(false);
        ads.CheckBannerAd();
        ads.PauseBannerIniOS();
        ads.SetInSceneTrans(true);
        ads.ResumeBannerIniOS();

        Assert.Equal(
            ["showBanner('banner', 0, 0, 'start_game', False, '')", "hideBanner('banner')"],
            Native.CallsOn(ServiceClasses.Adverts));
        Assert.Equal(265, ads.GetBannerInteractiveHeightPx());
    }

    private static Dictionary<string, object?> Campaign(string id) =>
        new() { ["af_status"] = "paid", ["media_source"] = "m", ["campaign_id"] = id };

    /// <summary>
    /// Generic so that the same recorder fits callbacks that take a bool and callbacks that take a
    /// result enum.
    /// </summary>
    private void Hear<T>(T result) => _heard.Add($"{result}");

    /// <summary>
    /// The default of 7 finished games is enough on day 0 to escape the new-player rules, while 6
    /// is not. The count is stored before the manager is built and initialised, and one frame
    /// passes before the manager is returned.
    /// </summary>
    private GameAdManager StartAds(int finishedGames = 7)
    {
        Data.PlayDataMgr.SetFinishCount(finishedGames);
        var ads = new GameAdManager(Host, Data.EnvDataMgr, Data.PlayDataMgr, Data.GuideStoreMgr, _attribution);
        ads.Init();
        Step();
        return ads;
    }

    /// <summary>Makes the request, then does what each word of the script says; a number is seconds to wait.</summary>
    private void Play(GameAdManager ads, Action request, string script)
    {
        // The added "again" makes the first request, so "30 again 40 close" runs as request, 30
        // seconds, request, 40 seconds, close. Removing empty entries lets an empty script mean
        // the request alone.
        foreach (var word in $"again {script}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (float.TryParse(word, System.Globalization.CultureInfo.InvariantCulture, out var seconds))
            {
                Run(seconds);
                // A wait ends with an explicit update instead of a Step, so "60.1 close" has its
                // TimeOut before the close is played.
                ads.OnUpdate();
                continue;
            }

            // An unknown word throws, so a misspelt script fails instead of silently skipping an
            // action.
            Action act = word switch
            {
                "again" => request,
                "touch" => ads.UserTouch,
                "close" => _network.Close,
                "watch" => _network.WatchToEnd,
                "ready" => () => _network.AnswerLate(isReady: true),
                _ => throw new ArgumentException(word),
            };
            act();
            // The frame gives the request or ending time to take effect before the next word is
            // played.
            Step();
        }
    }
}
