using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>The vibrator service of a device that has no vibrator.</summary>
internal sealed class VibratorStandIn : IStandIn
{
    public string ClassName => AndroidClasses.Vibrator;

    public object? Invoke(NativeCall call) => call.Member switch
    {
        "hasVibrator" => false,
        "vibrate" => null,
        _ => throw call.Unknown(),
    };
}
