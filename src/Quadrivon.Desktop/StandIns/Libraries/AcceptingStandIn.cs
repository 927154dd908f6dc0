using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Libraries;

/// <summary>A class whose methods return nothing and have nothing to do on the desktop.</summary>
public sealed class AcceptingStandIn(string className, params string[] methods) : IStandIn
{
    public string ClassName => className;

    public object? Invoke(NativeCall call) => methods.Contains(call.Member) ? null : throw call.Unknown();
}
