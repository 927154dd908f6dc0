/*
 * Writes the survey's three files, the cached document, the storage and the answers, as JSON into
 * one folder under the persistent data. The typed methods serialize and pick the path, and
 * SaveToLocal does the writing; Init reads the same paths back.
 */
using System.Text.Json;
using Quadrivon.Game.Surveys.Questionnaire.Answers;
using Quadrivon.Game.Surveys.Questionnaire.Documents;
using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.Surveys.Questionnaire;

public sealed partial class SurveyManager
{
    public static string RemoteConfigCachePath => PathOf("SurveyConfig.json");

    public static string StoragePath => PathOf("SurveyStorage.dat");

    public static string RecordPath => PathOf("SurveyRecord.dat");

    public static void SaveData(SurveyStorage storage) => SaveToLocal(JsonSerializer.Serialize(storage), StoragePath);

    public static void SaveConfig(SurveyConfig config) =>
        SaveToLocal(JsonSerializer.Serialize(config), RemoteConfigCachePath);

    public static void SaveRecord(SurveyRecord record) => SaveToLocal(JsonSerializer.Serialize(record), RecordPath);

    /// <summary>A write that fails leaves the earlier file whole, and the survey goes on from memory.</summary>
    public static void SaveToLocal(string context, string path) => Machine.Current.Files.Attempt(files =>
    {
        // GetDirectoryName gives null for a root path, and the path itself then serves as the
        // folder.
        var folder = Path.GetDirectoryName(path) ?? path;
        Log.Info($"[Survey] Storage Dir is {folder} {files.DirectoryExists(folder)}");
        // The folder has to exist before the file is written, as on a first run it may not.
        files.CreateDirectory(folder);
        files.ReplaceAllText(path, context);
        Log.Info($"[Survey] Storage Save {folder} {files.DirectoryExists(folder)}");
    });

    /// <summary>Saves the answers of the running survey, if there is one.</summary>
    public void SaveRecord()
    {
        if (IsSurveyRunning)
        {
            // Takes the controller's record, not _record: UpdateRunningState hands the controller
            // a new one when _record belongs to another survey.
            SaveRecord(Controller.GetRecord());
        }
    }

    private static string PathOf(string name) =>
        Path.Combine(Machine.Current.Folders.PersistentData, "Store", "Survey", name);
}
