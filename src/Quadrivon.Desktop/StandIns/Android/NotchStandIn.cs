/*
 * Reports no notch and zero for both measures, so insets taken from them add nothing; other
 * members are rejected as unknown.
 */
using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>Nothing covers the edges of a window.</summary>
internal sealed class NotchStandIn : IStandIn
{
    public string ClassName => AndroidClasses.NotchUtils;

    public object? Invoke(NativeCall call) => call.Member switch
    {
        "isNotch" => false,
        "getNotchSize" or "getSafeArea" => 0,
        _ => throw call.Unknown(),
    };
}
