using Quadrivon.Fakes;

namespace Quadrivon.Core.Tests;

/// <summary>Gives each test a fresh app on a machine of its own.</summary>
public abstract class MachineTest : IDisposable
{
    protected TestMachine Device { get; } = new();

    public void Dispose()
    {
        Device.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void UseZone(int hoursAheadOfUtc) =>
        Device.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hoursAheadOfUtc), null, null);
}
