using Quadrivon.Engine;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>Small answers for a replay's screen.</summary>
public static class Misc
{
    public static int MaxOfAll(int[] values) => values.Max();

    /// <summary>The running scene goes by the name of its root.</summary>
    public static bool IsSceneOpen(string sceneName) =>
        Stage.Current.Root is { IsDestroyed: false } scene && scene.Name == sceneName;

    /// <summary>Minutes and seconds; whole hours are dropped.</summary>
    public static string FormatMs(long ms)
    {
        var (minutes, seconds) = Math.DivRem(ms / TimeSpan.MillisecondsPerSecond, TimeSpan.SecondsPerMinute);
        return $"{minutes % TimeSpan.MinutesPerHour:D2}:{seconds:D2}";
    }
}
