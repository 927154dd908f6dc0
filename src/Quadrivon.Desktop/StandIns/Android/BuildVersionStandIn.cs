using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>Reports an API level of the highest device class.</summary>
internal sealed class BuildVersionStandIn : IStandIn
{
    private const int ApiLevel = 33;

    public string ClassName => AndroidClasses.BuildVersion;

    public object? Invoke(NativeCall call) => call.Member == "SDK_INT" ? ApiLevel : throw call.Unknown();
}
