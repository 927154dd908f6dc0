using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns;

/// <summary>How a stand-in refuses a call.</summary>
internal static class UnknownMember
{
    /// <summary>The error for a call that no stand-in answers.</summary>
    public static NativeException Unknown(this NativeCall call) =>
        new($"The desktop has no {call.ClassName}.{call.Member}.");
}
