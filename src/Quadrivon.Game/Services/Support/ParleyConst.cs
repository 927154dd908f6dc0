using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Support;

/// <summary>The help desk's account and entrances, and where the chat's state is kept.</summary>
public static class ParleyConst
{
    public const bool EnableLogging = false;
    public const string SettingEntranceID = "E001";
    public const string RateEntranceID = "C001";

    public static string AppKey => Machine.Current.Settings["SupportAppKey"];

    public static string Domain => Machine.Current.Settings["SupportDomain"];

    public static string AppId => Machine.Current.Settings["SupportAppId"];

    public static string DataSavePath => Path.Combine(Machine.Current.Folders.PersistentData, "parley_data");
}
