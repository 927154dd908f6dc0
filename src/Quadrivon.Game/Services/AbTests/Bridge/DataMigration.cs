/*
 * Collects a stored group id and a cached configuration, merges them into one JSON object and
 * passes it to the platform. Run is called on each ABTestManager.Init, and it happens once in
 * effect because reading a source also removes it. With neither source present, the platform is
 * not called.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quadrivon.Game.Services.Bridging;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Game.Services.AbTests.Bridge;

/// <summary>Hands the group id and the cache that earlier versions stored to the native library, once.</summary>
internal static class DataMigration
{
    /// <summary>
    /// Marks a missing id; any negative number is treated the same way, while 0 is a valid group.
    /// </summary>
    private const int NoGroup = -1;

    public static string CachePath =>
        Path.Combine(Machine.Current.Folders.PersistentData, ABTestDefine.LocalCacheConfigName);

    public static void Run(IABTestPlatform platform)
    {
        var groupId = TakeGroupId();
        if (TakeCache() is { } cache)
        {
            if (groupId >= 0)
            {
                // The separately stored id wins over one in the cache, and is written as text: 42
                // becomes "42".
                cache["groupId"] = $"{groupId}";
            }

            platform.MigrateData(cache.ToJsonString());
        }
        else if (groupId >= 0)
        {
            platform.MigrateData($$"""{"groupId": "{{groupId}}"}""");
        }
    }

    private static int TakeGroupId()
    {
        var preferences = Machine.Current.Preferences;
        var groupId = preferences.GetInt(ABTestDefine.PlayerGroupIdKey, NoGroup);
        if (preferences.HasKey(ABTestDefine.PlayerGroupIdKey))
        {
            preferences.DeleteKey(ABTestDefine.PlayerGroupIdKey);
        }

        return groupId;
    }

    /// <summary>A cache that cannot be read stays where it is.</summary>
    private static JsonObject? TakeCache()
    {
        var files = Machine.Current.Files;
        if (!files.FileExists(CachePath))
        {
            return null;
        }

        try
        {
            var cache = JsonExtension.ParseObject(files.ReadAllText(CachePath));
            // Deleted only after parsing succeeds, so a parse error leaves the file in place. If
            // the deletion itself fails with a file error, the cache is not handed over in this
            // run.
            files.DeleteFile(CachePath);
            return cache;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            return null;
        }
    }
}
