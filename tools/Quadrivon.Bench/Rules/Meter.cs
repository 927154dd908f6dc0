using System.Diagnostics;

namespace Quadrivon.Bench.Rules;

/// <summary>Measures the time and the allocations of single calls.</summary>
internal sealed class Meter
{
    private readonly List<double> _microseconds = [];
    private long _bytes;

    /// <summary>The median call.</summary>
    public double Microseconds => Percentile(0.5);

    /// <summary>The mean over all calls, so that a rare allocation shows.</summary>
    public double Bytes => (double)_bytes / _microseconds.Count;

    public void Measure(Action call)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        call();
        var ticks = Stopwatch.GetTimestamp() - start;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        _microseconds.Add(ticks * 1e6 / Stopwatch.Frequency);
    }

    public override string ToString() =>
        $"{_microseconds.Count} calls: median {Microseconds:F2} us, p99 {Percentile(0.99):F2} us, {Bytes:F1} bytes";

    private double Percentile(double share) =>
        Math.Round(_microseconds.Order().ElementAt((int)(share * (_microseconds.Count - 1))), 3);
}
