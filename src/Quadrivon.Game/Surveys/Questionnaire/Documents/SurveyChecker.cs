/*
 * Tests a document's audience conditions against the app, the device and the player's attribution.
 * CheckConfigOpen joins them all, so one failure closes the survey and the checks after it are not
 * run. Texts and lists left empty pass, but the living days always count. StartTime, EndTime and
 * ShowTiming play no part in the result.
 */
using Quadrivon.Core.Utilities;
using Quadrivon.Game.App;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Game.Services.NativeUtilities;
using Quadrivon.Platform;

namespace Quadrivon.Game.Surveys.Questionnaire.Documents;

/// <summary>Decides whether a document is meant for this player on this device.</summary>
public static class SurveyChecker
{
    /// <summary>
    /// Read afresh by each check. While it is null, a document that names a campaign or a media
    /// source does not pass.
    /// </summary>
    private static AfData? Attribution => GameManager.Instance.AfConversionMgr.AfData;

    public static bool CheckConfigOpen(SurveyConfig config) =>
        config is { Id: not 0, IsReleased: true }
        && CheckAbTest(config.ABTest)
        && CheckLanguage(config.Language)
        && CheckLivingDays(config.StartLivingdays, config.EndLivingdays)
        && CheckAppVersion(config.minVersion, config.maxVersion)
        && CheckCountry(config.Country)
        && CheckCampaign(config.Campaign)
        && CheckMediaSource(config.MediaSource);

    public static bool CheckAbTest(string? key) =>
        string.IsNullOrEmpty(key) || GameABTest.HasPreferenceWithValue(key, "1");

    /// <summary>
    /// The comparison is exact, including case, so the codes must be written just as the device
    /// reports them.
    /// </summary>
    public static bool CheckLanguage(string[]? codes) =>
        codes is null or [] || codes.Contains(NativeUtils.GetDeviceLanguage());

    public static bool CheckCountry(string[]? codes) =>
        codes is null or [] || codes.Contains(NativeUtils.GetDeviceCountry());

    /// <summary>
    /// Left at 0 and 0, the range admits only a player whose living days are 0.
    /// </summary>
    public static bool CheckLivingDays(int start, int end) =>
        CheckTime(GameManager.Instance.EnvDataMgr.LivingDays, start, end);

    public static bool CheckCampaign(string? id) => string.IsNullOrEmpty(id) || id == Attribution?.CampaignId;

    public static bool CheckMediaSource(string? source) =>
        string.IsNullOrEmpty(source) || source == Attribution?.MediaSource;

    /// <summary>
    /// Either bound may be left out. With 1.2.0 and 1.4.0 as bounds, an app at 1.4.0 still passes.
    /// </summary>
    public static bool CheckAppVersion(string? minVersion, string? maxVersion)
    {
        var app = Machine.Current.App.Version;
        return (string.IsNullOrEmpty(minVersion) || CheckMinVersion(minVersion, app))
            && (string.IsNullOrEmpty(maxVersion) || CheckMaxVersion(maxVersion, app));
    }

    public static bool CheckMinVersion(string min, string app) => VersionTools.IsSameOrLater(new(app), new(min));

    /// <summary>
    /// The arguments are the other way round than in CheckMinVersion: here the bound must be the
    /// same as the app's version or later.
    /// </summary>
    public static bool CheckMaxVersion(string max, string app) => VersionTools.IsSameOrLater(new(max), new(app));

    public static bool CheckTime(long cur, long start, long end) => start <= cur && cur <= end;
}
