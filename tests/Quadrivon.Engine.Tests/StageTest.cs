using Quadrivon.Fakes;

namespace Quadrivon.Engine.Tests;

/// <summary>The base of tests that need a fresh machine with an empty stage on it.</summary>
public abstract class StageTest : IDisposable
{
    protected const float Frame = 1f / 60;

    protected TestMachine Machine { get; } = new();

    protected Stage Stage { get; } = new();

    public void Dispose()
    {
        Stage.Dispose();
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps whole frames for that long.</summary>
    protected void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            Stage.Step(Frame);
        }
    }

    protected long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
