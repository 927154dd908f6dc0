/*
 * Checks when a player is asked for privacy consent, how the outcome is remembered, and how the
 * geography reply that matters for US players is fetched and stored. Check runs the start-up wait
 * of PrivacyManager for a country, optionally agrees, and tells whether the dialog opened.
 * Outcomes live in the machine's preferences, so a test calls Restart to see what a later launch
 * would do.
 */
using Quadrivon.Fakes;
using Quadrivon.Game.Services.Consent;
using Quadrivon.Platform;

namespace Quadrivon.Game.Tests.Services;

public sealed class ConsentTests : ServiceTest
{
    private const string UsKey = "UsShowPrivacyPolicy";

    /// <summary>
    /// For the US the stored geography decides: 1 asks, while 0 or no value does not. FR, gb and BR
    /// are asked whatever is stored, and JP is not asked even with a stored 1.
    /// </summary>
    [Theory]
    [InlineData("FR", null, true)]
    [InlineData("gb", null, true)]
    [InlineData("BR", 0, true)]
    [InlineData("US", 1, true)]
    [InlineData("US", 0, false)]
    [InlineData("US", null, false)]
    [InlineData("JP", 1, false)]
    [InlineData("", null, false)]
    public void Consent_is_asked_by_country_and_settled_for_good(string country, int? geography, bool isAsked)
    {
        // A null geography leaves the key unset, which is a different case from a stored 0.
        if (geography is { } answer)
        {
            Machine.Current.Preferences.SetInt(UsKey, answer);
        }

        Assert.Equal(isAsked, Check(country, agree: true));
        Assert.Equal(isAsked, Machine.Current.Preferences.GetInt("PrivacyPolicy_CCPA_Accepted") == 1);
        Assert.Equal(!isAsked, Machine.Current.Preferences.GetInt("PrivacyPolicyHasSkippedKey") == 1);

        // FR would normally be asked, so a False here shows that either outcome, accepted or
        // skipped, settles the matter for later launches.
        Restart();
        Assert.False(Check("FR", agree: false));
    }

    [Fact]
    public void A_player_who_quits_over_the_dialog_is_asked_again()
    {
        Check("DE", agree: false);
        Restart();

        Assert.True(Check("DE", agree: false));
    }

    /// <summary>
    /// A reply is stored as 1 or 0 only if the status is 200, the code is 0 and the data can be
    /// read. The -1 is the default handed to GetInt, so it means that nothing was written. On
    /// failure the callback still runs once, with null, and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":{"code":0},"data":{"needPrivacyAgreement":true}}""", 1, null)]
    [InlineData(200, """{"status":{"code":0},"data":{"needPrivacyAgreement":false}}""", 0, null)]
    [InlineData(200, """{"status":{"code":5},"data":{"needPrivacyAgreement":true}}""", -1, "code error: 5")]
    [InlineData(200, """{"status":{"code":0}}""", -1, "parse json error: ")]
    [InlineData(200, "<html>", -1, "parse json error: ")]
    [InlineData(200, "null", -1, "response is null")]
    [InlineData(503, "", -1, "error, code: 503")]
    public void Only_a_sound_geography_reply_is_stored(int status, string body, int stored, string? error)
    {
        using var server = new LoopbackServer();
        server.Serve("/quenzo/v4/geography", new LoopbackServer.Reply(body, status));
        Restart(machine => machine with { Settings = machine.Settings.With("GeographyHost", server.Url) });
        var replies = new List<ResponseData?>();

        PrivacyPolicyManager.RequestGeography(replies.Add);
        // First the answer has to arrive, then a frame has to pass before the callback's result is
        // checked.
        Device.AwaitAnswer();
        Step();

        Assert.Equal(stored, Machine.Current.Preferences.GetInt(UsKey, -1));
        Assert.Equal(error is null, Assert.Single(replies) is not null);
        Assert.Equal(error is null ? 0 : 1, Errors.Count);
        Assert.All(Errors, line => Assert.Contains($"[PrivacyPolicyManager] Request geography {error}", line));
    }

    [Fact]
    public void Geography_is_not_asked_outside_the_United_States_or_once_known()
    {
        PrivacyPolicyManager.QueryGeography("DE", _ => Assert.Fail());
        // Even false counts as a known answer, so the US query below does not call back.
        PrivacyPolicyManager.NeedShowByNetwork = false;
        PrivacyPolicyManager.QueryGeography("US", _ => Assert.Fail());
    }

    /// <returns>
    /// Whether the dialog was opened, in which case start-up must hold until just after the agreement.
    /// </returns>
    private bool Check(string country, bool agree)
    {
        SetCountry(country);
        var isOpen = false;
        var check = Start(new PrivacyManager(() => isOpen = true).WaitCheckPrivacyPolicy());
        // An open dialog and a finished wait exclude each other: with no dialog the start-up step
        // is done at once.
        Assert.NotEqual(isOpen, check.IsDone);
        if (isOpen && agree)
        {
            // The wait holds for as long as the dialog is open, and for 0.3 seconds after the
            // agreement; the next frame ends it.
            Run(5);
            PrivacyPolicyManager.Agree();
            Run(0.3f);
            Assert.False(check.IsDone);
            Step();
            Assert.True(check.IsDone);
        }

        return isOpen;
    }
}
