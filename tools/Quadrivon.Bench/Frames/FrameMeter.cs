using System.Diagnostics;
using Quadrivon.Harness;
using SkiaSharp;

namespace Quadrivon.Bench.Frames;

/// <summary>Draws every frame of an app to a memory surface, and notes what stepping and drawing it cost.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly TestApp _app;
    private readonly SKSizeI _size;
    private readonly SKSurface _surface;
    private long _start;
    private long _allocated;

    public FrameMeter(TestApp app, SKSizeI size)
    {
        (_app, _size) = (app, size);
        _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        app.FrameStarting += Begin;
        app.FrameEnded += End;
    }

    public List<(double Milliseconds, long Bytes)> Frames { get; } = [];

    /// <summary>The mean over the frames that <paramref name="play"/> runs, so that a rare allocation shows.</summary>
    public double BytesPerFrame(Action play)
    {
        var first = Frames.Count;
        play();
        return Frames.Skip(first).Average(frame => frame.Bytes);
    }

    public void Dispose()
    {
        _app.FrameStarting -= Begin;
        _app.FrameEnded -= End;
        _surface.Dispose();
    }

    private void Begin() => (_allocated, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        _app.Draw(_surface.Canvas, _size.Width, _size.Height);
        var time = Stopwatch.GetElapsedTime(_start);
        Frames.Add((time.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - _allocated));
    }
}
