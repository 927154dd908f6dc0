using Quadrivon.Platform.Sdks;

namespace Quadrivon.Desktop.StandIns.Sdks;

public static class DesktopSdks
{
    public static OutsideSdks Create() => new(new LoggingCrashSdk(), new AbsentSocialSdk(), new BrowserSupportSdk());
}
