using System.Runtime.InteropServices;

namespace Quadrivon.Desktop.Host;

/// <summary>Turns Ctrl-C, SIGTERM and a closed terminal into a request to quit, which saves the game.</summary>
internal sealed class QuitSignals(Action quit) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
        [Catch(PosixSignal.SIGINT, quit), Catch(PosixSignal.SIGTERM, quit), Catch(PosixSignal.SIGHUP, quit)];

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private static PosixSignalRegistration Catch(PosixSignal signal, Action quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit();
        });
}
