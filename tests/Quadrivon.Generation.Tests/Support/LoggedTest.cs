/*
 * Collects what the static log reports in Logged, from construction until Dispose removes the same
 * handler, so that it does not outlive its test.
 */
using Quadrivon.Generation.Logging;

namespace Quadrivon.Generation.Tests.Support;

/// <summary>A test that hears the generator's log.</summary>
public abstract class LoggedTest : IDisposable
{
    protected LoggedTest() => GenLog.RegisterHandler(Hear);

    protected List<object> Logged { get; } = [];

    public void Dispose()
    {
        GenLog.UnregisterHandler(Hear);
        GC.SuppressFinalize(this);
    }

    private void Hear(ELogLevel level, string title, object msg) => Logged.Add(msg);
}
