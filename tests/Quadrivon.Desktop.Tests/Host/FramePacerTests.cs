/*
 * Drives a FramePacer with a manual clock, so that frame times are exact and no test really waits.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Fakes;

namespace Quadrivon.Desktop.Tests.Host;

public sealed class FramePacerTests
{
    private readonly ManualClock _clock = new();
    private readonly FramePacer _pacer;

    public FramePacerTests() => _pacer = new FramePacer(_clock);

    [Fact]
    public void Uneven_work_and_oversleeping_do_not_slow_the_beat()
    {
        for (var frame = 0; frame < 600; frame++)
        {
            RunFrame(workMs: frame % 7 == 0 ? 22 : 3, oversleepMs: 1);
        }

        // 600 frames at 60 a second take 10 seconds. A 22 ms frame overruns its 16.7 ms, so later
        // waits must shrink to make up for it.
        Assert.Equal(10, _clock.GetElapsedTime(0).TotalSeconds, tolerance: 0.005);
    }

    [Fact]
    public void A_stall_is_neither_played_out_nor_raced_after()
    {
        RunFrame(workMs: 5000);

        // BeginFrame reports the time of the frame before, so the 5-second stall shows up here,
        // cut to 0.1.
        Assert.Equal(0.1f, RunFrame(workMs: 1));
        Assert.Equal(1 / 60f, RunFrame(workMs: 1), tolerance: 1e-5f);
    }

    private float RunFrame(int workMs, int oversleepMs = 0)
    {
        var deltaTime = _pacer.BeginFrame();
        _clock.Advance(TimeSpan.FromMilliseconds(workMs));
        _clock.Advance(_pacer.EndFrame(60) + TimeSpan.FromMilliseconds(oversleepMs));
        return deltaTime;
    }
}
