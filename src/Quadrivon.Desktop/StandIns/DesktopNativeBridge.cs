using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.StandIns.Android;
using Quadrivon.Desktop.StandIns.Libraries;
using Quadrivon.Platform.Native;

namespace Quadrivon.Desktop.StandIns;

/// <summary>
/// The native side of the desktop: hands each call to the stand-in for its class. It is made before the machine is
/// installed, so stand-ins reach the machine when they are called and not when they are made.
/// </summary>
public sealed class DesktopNativeBridge : INativeBridge
{
    private readonly NativeOutbox _outbox = new();
    private readonly Dictionary<string, IStandIn> _standIns = [];

    /// <param name="minimise">Stands for sending the app to the background.</param>
    public DesktopNativeBridge(Action minimise, SystemLocale locale)
    {
        Add(new BuildVersionStandIn());
        Add(new ActivityStandIn(minimise));
        Add(new VibratorStandIn());
        Add(new SystemSettingsStandIn());
        Add(new PlayServicesStandIn());
        Add(new NotchStandIn());
        Add(new HarmonyStandIn());
        foreach (var library in ServiceLibraries.Create(_outbox, locale))
        {
            Add(library);
        }
    }

    public object? Invoke(NativeCall call) =>
        _standIns.TryGetValue(call.ClassName, out var standIn) ? standIn.Invoke(call) : throw call.Unknown();

    public void Receive(List<NativeMessage> inbox) => _outbox.MoveTo(inbox);

    private void Add(IStandIn standIn) => _standIns.Add(standIn.ClassName, standIn);
}
