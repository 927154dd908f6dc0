/*
 * Fetches the survey document from the remote host and decides whether it replaces the one in use.
 * Init starts the request as its last step, when the local document and record are already loaded.
 * The answer goes through CheckConfig, which filters it, adopts it, recomputes the running state
 * and writes an adopted document to the cache.
 */
using Quadrivon.Core.Utilities;
using Quadrivon.Game.App.Bundles;
using Quadrivon.Game.App.Utilities;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Game.Surveys.Questionnaire;

public sealed partial class SurveyManager
{
    public const string RemoteMode = "release";
    public const string Platform = "android";
    public const string RemoteRelativePath = "survey/survey_config.json";

    private static string Host => Machine.Current.Settings[BundleSettings.HostSetting].TrimEnd('/');

    private static string GetRemoteUrl() => $"{Host}/volterk/kestrove/{RemoteMode}/{Platform}/{RemoteRelativePath}";

    private static bool IsSound(SurveyConfig config)
    {
        var fault = SurveyConfigValidator.FindFault(config);
        if (fault is not null)
        {
            Log.Warning($"[Survey] Document {config.Id} is refused: {fault}.");
        }

        return fault is null;
    }

    private string GetEtag() => Config.ETag ?? "";

    private void RequestRemoteConfig()
    {
        if (Host.Length > 0)
        {
            HttpHelper.RequestText(GetRemoteUrl(), GetEtag(), OnRemoteConfigDownloadSuccess);
        }
    }

    private void OnRemoteConfigDownloadSuccess(string? content, string? etag)
    {
        // The body is also empty when the server says that the document has not changed.
        if (!string.IsNullOrEmpty(content))
        {
            // The tag is kept inside the document, from where GetEtag sends it with the next
            // request.
            CheckConfig(FileHelper.LoadStorageFromText<SurveyConfig>(content) with { ETag = etag });
        }
    }

    private void CheckConfig(SurveyConfig remote)
    {
        // A running survey keeps its document, because its controller was built on that config and
        // record; the download is then dropped.
        if (!remote.IsReleased || _storage.IsSurveyComplete(remote.Id) || IsSurveyRunning || !IsSound(remote))
        {
            return;
        }

        var isAdopted = UpdateConfigCover(remote);
        // UpdateRunningState reads the flag that UpdateConfigState sets, so the order matters.
        UpdateConfigState();
        UpdateRunningState();
        if (isAdopted)
        {
            SaveConfig(Config);
        }
    }

    /// <summary>Takes the document, unless it would replace another survey that is half answered.</summary>
    private bool UpdateConfigCover(SurveyConfig newConfig)
    {
        if (newConfig.Id != Config.Id)
        {
            // With survey 3 in use and unfinished, and its record marked as changed, survey 4 is
            // turned down. A new version of survey 3 skips this block and keeps the answers.
            if (_record.ConfigId == Config.Id && _record.HasChange && !_storage.IsSurveyComplete(Config.Id))
            {
                return false;
            }

            _record = new SurveyRecord { ConfigId = newConfig.Id };
        }

        Config = newConfig;
        return true;
    }
}
