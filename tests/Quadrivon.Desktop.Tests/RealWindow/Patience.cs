using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>
/// Waiting on other processes, which run on the real clock. Time decides when to look or try again, and when to give
/// up; it never stands in for having seen something happen.
/// </summary>
internal static class Patience
{
    /// <summary>Far more than anything takes, even on a crowded machine.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan _glance = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan _firstTry = TimeSpan.FromMilliseconds(500);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Assert.True(Within(Limit, condition), $"Waited in vain for {what}.");

    /// <returns>Whether the condition came true in that time.</returns>
    public static bool Within(TimeSpan time, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(_glance))
        {
            if (waited.Elapsed > time)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Repeats a gesture that the game ignores if it comes too early. Each try is allowed longer than the last, so a
    /// slow machine is not buried in them.
    /// </summary>
    /// <param name="attempt">Makes the gesture, and tells whether it took effect in the time allowed.</param>
    public static void Insist(string what, Func<TimeSpan, bool> attempt)
    {
        for (var allowed = _firstTry; !attempt(allowed); allowed *= 1.5)
        {
            Assert.True(allowed < Limit / 2, $"Tried in vain to {what}.");
        }
    }
}
