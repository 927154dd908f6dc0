using Quadrivon.Game.Services.DeviceId;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>The desktop's device id is random: it is derived from nothing on the machine.</summary>
public sealed class DeviceIdStandIn(NativeOutbox outbox) : IStandIn
{
    public string ClassName => AndroidLuid.AndroidClassName;

    public object? Invoke(NativeCall call)
    {
        switch (call.Member)
        {
            case "init":
                return null;
            case "generate":
                outbox.Send(call.Argument<string>(0), "OnGenerate", LastingId.Get("desktop.deviceId"));
                return null;
            default:
                throw call.Unknown();
        }
    }
}
