using Quadrivon.Platform.Sdks;

namespace Quadrivon.Desktop.StandIns.Sdks;

/// <summary>The desktop's stand-ins for the crash, social and support services.</summary>
public static class DesktopSdks
{
    public static OutsideSdks Create() => new(new LoggingCrashSdk(), new AbsentSocialSdk(), new BrowserSupportSdk());
}
