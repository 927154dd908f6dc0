using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>Waiting on other processes, which run on the real clock.</summary>
internal static class Patience
{
    /// <summary>Far more than anything takes, even on a crowded machine.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < Limit, $"Waited in vain for {what}.");
        }
    }
}
