/*
 * Checks the advert library's wrapper by playing the native side's messages into it. Messages go
 * to named receivers, one shared by the start, events and impressions, and one for each placement.
 * The tests cover how text is parsed into errors, answers and impression data, which listener
 * hears it, and what happens when a message is repeated or malformed.
 */
using Quadrivon.Game.Services.AdSdk;
using Quadrivon.Game.Services.AdSdk.Common;
using Quadrivon.Game.Services.Adverts;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Services;

public sealed class AdSdkTests : ServiceTest
{
    /// <summary>
    /// The receiver for messages that belong to no placement; a placement's own ends in its name,
    /// as in EventCallback_reward.
    /// </summary>
    private const string Shared = "EventCallback_Listener";

    private static ZorvakAd Sdk => ZorvakAd.Get();

    /// <summary>
    /// Makes new settings at each use, so a listener set in one test does not carry over to
    /// another.
    /// </summary>
    private static ZorvakAdSettings Settings => new ZorvakAdSettings().SetProductionId("p");

    [Fact]
    public void Without_a_product_id_nothing_is_started()
    {
        Assert.Throws<ArgumentException>(() => Sdk.Init(new ZorvakAdSettings()));
        // The id is checked before the native settings are touched, so a refused start leaves no
        // calls behind.
        Assert.Empty(Native.CallsOn(ServiceClasses.AdvertSettings));
    }

    [Theory]
    [InlineData("1001:adsdk init fail", 1001, "adsdk init fail")]
    [InlineData("270:timeout: 5 s", 270, "timeout")]
    [InlineData("abc", 0, "null")]
    [InlineData("", 0, "null")]
    public void A_failed_start_is_reported_once_with_its_code(string text, int code, string message)
    {
        var errors = new List<AdError>();
        Sdk.Init(Settings.SetInitListener(new GameAdInitListener().SetInitErrorListener(errors.Add)));

        Deliver(Shared, "OnInitError", text);
        // A repeated failure must not reach the listener again.
        Deliver(Shared, "OnInitError", text);

        // The text is split at colons: "270:timeout: 5 s" gives code 270 and "timeout", and the
        // rest is dropped. Text without a code gives 0 and the word "null".
        Assert.Equal([new AdError(code, message)], errors);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Each_question_is_answered_once_by_its_own_id()
    {
        // The network is told to delay, so the only answers are those delivered below.
        _ = new ScriptedAdNetwork(Native) { Supply = AdSupply.Delays };
        var answers = new List<string>();
        Sdk.IsReady("reward", "p", "s", answer => answers.Add($"first {answer}"));
        Sdk.IsReady("reward", "p", "s", answer => answers.Add($"second {answer}"));
        // Ids are counted separately for each kind of question, so this one has id 1 although two
        // others came before it.
        Sdk.IsValid("reward", "p", answer => answers.Add($"valid {answer}"));

        Deliver("EventCallback_reward", "IsReady", "TRUE 2");
        // Question 2 has had its answer, so this one is ignored. The first question never gets one
        // and stays silent.
        Deliver("EventCallback_reward", "IsReady", "false 2");
        Deliver("EventCallback_reward", "IsValid", "false 1");

        Assert.Equal(["second True", "valid False"], answers);
        Assert.Contains(
            "isReady('reward', 'p', 's', 'EventCallback_reward', 2)", Native.CallsOn(ServiceClasses.Adverts));
    }

    [Fact]
    public void A_placement_has_one_receiver_which_drops_malformed_errors()
    {
        var heard = new List<string>();
        Sdk.SetADListener("banner", new GameAdListener("banner").SetAdErrorListener((_, _, _) => heard.Add("old")));
        // The second listener replaces the first, so "old" must never be heard.
        Sdk.SetADListener("banner", new GameAdListener("banner").SetAdErrorListener(
            (placement, network, error) => heard.Add($"{placement} {network} {error}")));

        // Without a code the message is dropped and logged as an error, and the listener is not
        // called.
        Deliver("EventCallback_banner", "OnError", """{"platform":"max","msg":"no code"}""");
        Deliver("EventCallback_banner", "OnError", """{"platform":"max","code":"1200","msg":"no fill"}""");
        // Setting null also removes the placement's receiver from the stage.
        Sdk.SetADListener("banner", null);

        Assert.Equal(["banner max errorCode=1200:msg=no fill"], heard);
        Assert.Single(Errors);
        Assert.Null(Stage.Find("EventCallback_banner"));
    }

    [Fact]
    public void The_library_s_events_and_impressions_reach_their_listeners()
    {
        AdImpressionData? impression = null;
        Sdk.Init(Settings.SetEventListener(new AdAnalyze("US")));
        Sdk.SetAdImpressionListener(data => impression = data);

        // A message that names no event is skipped without an error.
        Deliver(Shared, "SendEvent", """{"ms":1}""");
        Deliver(Shared, "SendEvent", """{"eventNameKey":"ad_fill","ms":12,"unit":"u","nested":{}}""");
        Deliver(Shared, "SetEventProperty", """{"EventPropertyKey":"k","EventPropertyValue":"v"}""");
        Deliver(Shared, "OnAdImpression", """{"PlacementId":"banner","Platform":"AdMob","Ecpm":1.5}""");

        // The nested object is left out of the event, while plain numbers and text are kept.
        Assert.Equal(["ad_fill ms=12 unit='u'"], Events);
        Assert.Equal("setEventProperty('k', 'v')", Native.CallsOn(ServiceClasses.Analytics)[^1]);
        // Fields missing from the message stay null, and the platform's name is matched to its
        // known instance.
        Assert.Equal(new AdImpressionData("banner", null, AdPlatform.ADMOB, null, null, 1.5, null, null), impression);
        Assert.Same(AdPlatform.UNKNOWN, AdPlatform.FromName("nobody"));
        Assert.Empty(Errors);
    }
}
