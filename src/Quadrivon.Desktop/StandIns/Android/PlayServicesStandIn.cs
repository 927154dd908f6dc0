/*
 * Answers the availability check with a fixed "missing" code. getInstance returns an object with
 * this same class name, so calls under that name come back here.
 */
using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>Reports that the store's services are not installed.</summary>
internal sealed class PlayServicesStandIn : IStandIn
{
    private const int ServiceMissing = 1;

    public string ClassName => AndroidClasses.PlayServices;

    public object? Invoke(NativeCall call) => call.Member switch
    {
        "getInstance" => new NativeObject(ClassName),
        "isGooglePlayServicesAvailable" => ServiceMissing,
        _ => throw call.Unknown(),
    };
}
