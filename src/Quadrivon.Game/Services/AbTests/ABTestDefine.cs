/*
 * Fixes the strings that the C# side and the native library must spell alike, such as message
 * keys, the object name and the config path, so changing one here breaks that match.
 */
namespace Quadrivon.Game.Services.AbTests;

/// <summary>The names and JSON keys that the game shares with the native A/B library.</summary>
public static class ABTestDefine
{
    /// <summary>
    /// The bound that the debug panel passes to Random.Next when it draws a group id.
    /// </summary>
    public const int GroupIdMax = 1_000_000_000;
    public const string LocalCacheConfigName = "abtest_cache_config_v4";
    public const string PlayerGroupIdKey = "abtest-v4-groupId";
    public const string LogPrefixTag = "[ABTestLib]:";
    public const string GameObjectName = "ABTestManager";
    public const string EventNameKey = "eventNameKey";
    public const string UserPropertyKey = "userPropertyKey";
    public const string UserPropertyValue = "userPropertyValue";
    public const string EventPropertyKey = "eventPropertyKey";
    public const string EventPropertyValue = "eventPropertyValue";
    public const string ABTestConfigPathRelativeToAssets = "abTest/abTestConfig.json";
}
