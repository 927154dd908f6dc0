using Quadrivon.Game.Services.Analytics.Bridge;
using Quadrivon.Game.Services.Analytics.Tracing;
using Quadrivon.Game.Services.Attribution;
using Quadrivon.Platform;

namespace Quadrivon.Game.Services.Analytics;

/// <summary>
/// The way by which every event and property reaches the native analytics library. An event is a transaction: opened
/// by name, filled pair by pair, then sent. Everything but <see cref="Init"/> throws until that has run.
/// </summary>
public static class GameAnalytics
{
    private static readonly AppLocal<AnalyticsBase?> _impl = new();
    private static readonly AppLocal<AnalyticsEventTracer?> _tracer = new();

    private static AnalyticsBase Impl => _impl.Value ?? throw new AnalyticsNotInitialized();

    /// <summary>Null outside debug mode.</summary>
    private static AnalyticsEventTracer? Tracer => _tracer.Value;

    public static void Init(AnalyticsSettings settings)
    {
        AnalyticsLog.SetDebug(settings.IsDebug);
        _tracer.Value = settings.IsDebug ? new AnalyticsEventTracer(settings.ExceptionWhenError) : null;
        _impl.Value = new AnalyticsAndroidImpl();
        AFConversionDataListener.Init(GetAfConversionData());
    }

    /// <exception cref="AnalyticsNotInitialized"><see cref="Init"/> has not run.</exception>
    public static bool CheckInit() => Impl is not null;

    public static string GetUUID() => Impl.GetUUID();

    public static void SetLUID(string id) => Impl.SetLUID(id);

    public static string GetAfConversionData()
    {
        var data = Impl.GetAfConversionData();
        AnalyticsLog.Log($"GetAfConversionData : {data}");
        return data;
    }

    public static void SetUserProperty(string name, string value)
    {
        AnalyticsLog.Log($"set user property:[{name}][{value}]");
        Impl.SetUserProperty(name, value);
    }

    public static void SetEventProperty(string name, string value)
    {
        AnalyticsLog.Log($"set event property:[{name}][{value}]");
        Impl.SetEventProperty(name, value);
    }

    public static void SendEvent(IAnalyticsBundle? bundle, AnalyticsPlatform platform)
    {
        CheckInit();
        if (bundle is null)
        {
            return;
        }

        var tid = BeginTransaction(bundle.Name);
        if (bundle.MakeTransaction(tid))
        {
            Send(tid, platform);
        }
    }

    /// <summary>Sends the parameters that <see cref="AddEventPair"/> can carry, and drops the others.</summary>
    public static void SendEvent(
        string eventName,
        IReadOnlyDictionary<string, object?> parameters,
        AnalyticsPlatform platform = AnalyticsPlatform.Default)
    {
        var tid = BeginTransaction(eventName);
        foreach (var (key, value) in parameters)
        {
            AddEventPair(tid, key, value);
        }

        Send(tid, platform);
    }

    public static long BeginTransaction(string name)
    {
        var tid = Impl.BeginTransaction(name);
        Tracer?.BeginTransaction(name, tid);
        return tid;
    }

    /// <summary>A missing or empty text is left out of the event.</summary>
    public static bool AddEventPairString(long tid, string key, string? value)
    {
        CheckInit();
        if (!string.IsNullOrEmpty(value))
        {
            Impl.AddEventPairString(tid, key, value);
        }

        return Added(tid, key, value);
    }

    public static bool AddEventPairInt(long tid, string key, int value)
    {
        Impl.AddEventPairInt(tid, key, value);
        return Added(tid, key, value);
    }

    public static bool AddEventPairFloat(long tid, string key, float value)
    {
        Impl.AddEventPairFloat(tid, key, value);
        return Added(tid, key, value);
    }

    public static bool AddEventPairDouble(long tid, string key, double value)
    {
        Impl.AddEventPairDouble(tid, key, value);
        return Added(tid, key, value);
    }

    public static bool AddEventPairBool(long tid, string key, bool value)
    {
        Impl.AddEventPairBool(tid, key, value);
        return Added(tid, key, value);
    }

    /// <summary>Adds a pair by the type of its value. A 64-bit integer keeps only its low 32 bits.</summary>
    /// <returns>False for null and for a type that the native library cannot take.</returns>
    internal static bool AddEventPair(long tid, string key, object? value) => value switch
    {
        string text => AddEventPairString(tid, key, text),
        double number => AddEventPairDouble(tid, key, number),
        float number => AddEventPairFloat(tid, key, number),
        long number => AddEventPairInt(tid, key, unchecked((int)number)),
        int number => AddEventPairInt(tid, key, number),
        bool flag => AddEventPairBool(tid, key, flag),
        _ => false,
    };

    private static bool Added<T>(long tid, string key, T value)
    {
        Tracer?.AddPair(tid, key, value);
        return true;
    }

    private static void Send(long tid, AnalyticsPlatform platform)
    {
        Tracer?.Send(tid, platform);
        Impl.Send(tid, (int)platform);
    }
}
