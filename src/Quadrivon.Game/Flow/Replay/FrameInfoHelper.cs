namespace Quadrivon.Game.Flow.Replay;

/// <summary>The series that a chart of a replay can show, a value for each frame.</summary>
public static class FrameInfoHelper
{
    public static float[] GetFillRate(IEnumerable<ReplayTimeline.FrameInfo> frames) =>
        [.. frames.Select(frame => frame.FillRate)];

    public static float[] GetThinkTime(IEnumerable<ReplayTimeline.FrameInfo> frames) =>
        [.. frames.Select(frame => frame.ThinkTimeRate)];

    public static float[] GetLineRate(IEnumerable<ReplayTimeline.FrameInfo> frames) =>
        [.. frames.Select(frame => frame.LineRate)];
}
