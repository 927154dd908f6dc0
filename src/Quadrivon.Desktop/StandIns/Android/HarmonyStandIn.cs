/*
 * Answers isHarmony with false for the HarmonyOS class and rejects any other member as unknown.
 */
using Quadrivon.Game.App.Device;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns.Android;

/// <summary>The desktop is not HarmonyOS.</summary>
internal sealed class HarmonyStandIn : IStandIn
{
    public string ClassName => AndroidClasses.HarmonyOs;

    public object? Invoke(NativeCall call) => call.Member == "isHarmony" ? false : throw call.Unknown();
}
