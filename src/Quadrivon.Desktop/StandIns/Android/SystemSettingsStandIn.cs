using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>Every system switch is off: a window does not turn with its device.</summary>
internal sealed class SystemSettingsStandIn : IStandIn
{
    public string ClassName => AndroidClasses.SystemSettings;

    public object? Invoke(NativeCall call) => call.Member == "getInt" ? 0 : throw call.Unknown();
}
