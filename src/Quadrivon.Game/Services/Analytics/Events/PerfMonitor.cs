/*
 * Reports how long start-up took to reach a step, as two texts that name the type and the step and
 * two whole numbers for the times.
 */
namespace Quadrivon.Game.Services.Analytics.Events;

/// <summary>A step of start-up was reached. Times are in milliseconds.</summary>
public readonly record struct PerfMonitor : IAnalyticsBundle
{
    public string Name => "perf_monitor";

    public TypeEnum Type { get; init; }

    public StepEnum Step { get; init; }

    public int CostTime { get; init; }

    public int TotalTime { get; init; }

    /// <summary>
    /// Both times are added even when 0, so a step that took no measurable time still shows in the
    /// event. A default Type or Step loses only its own pair.
    /// </summary>
    public bool MakeTransaction(long tid) =>
        GameAnalytics.AddEventPairString(tid, "type", Type.Value)
        && GameAnalytics.AddEventPairString(tid, "step", Step.Value)
        && GameAnalytics.AddEventPairInt(tid, "cost_time", CostTime)
        && GameAnalytics.AddEventPairInt(tid, "total_time", TotalTime);

    public readonly record struct TypeEnum
    {
        public static readonly TypeEnum TypeAppStart = new("app_start");

        private TypeEnum(string value) => Value = value;

        public string? Value { get; }
    }

    /// <summary>
    /// Value is one of these texts or, for default, null, because nothing outside this type can
    /// call the constructor.
    /// </summary>
    public readonly record struct StepEnum
    {
        public static readonly StepEnum StepSdkInited = new("sdk_inited");
        public static readonly StepEnum StepFrameworkInited = new("framework_inited");
        public static readonly StepEnum StepGameInited = new("game_inited");

        private StepEnum(string value) => Value = value;

        public string? Value { get; }
    }
}
