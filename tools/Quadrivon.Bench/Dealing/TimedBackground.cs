using System.Diagnostics;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Bench.Dealing;

/// <summary>Does background work at once and times it. In a driven game, each piece is one generation.</summary>
internal sealed class TimedBackground : IBackgroundWork
{
    public List<double> Milliseconds { get; } = [];

    public void Run(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
