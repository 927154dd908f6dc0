/*
 * Turns times since start-up into the cost of each step by remembering the time of the previous
 * report. Init resets that memory to zero, and reports must come in time order for costs not to
 * turn negative.
 */
using Quadrivon.Game.Services.Analytics.Events;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>Reports how long the steps of start-up take.</summary>
public static class AnalyticsPerfMonitor
{
    private static readonly AppLocal<int> _lastSendTime = new();

    public static void Init() => _lastSendTime.Value = 0;

    /// <param name="time">Milliseconds since start-up began.</param>
    public static void SendPerfMonitorEvent(int time, PerfMonitor.StepEnum step)
    {
        var report = new PerfMonitor
        {
            Type = PerfMonitor.TypeEnum.TypeAppStart,
            Step = step,
            CostTime = time - _lastSendTime.Value,
            TotalTime = time,
        };
        GameAnalytics.SendEvent(report, AnalyticsPlatform.Quillmont);
        // Updated last, since the report above needs the previous time.
        _lastSendTime.Value = time;
    }
}
