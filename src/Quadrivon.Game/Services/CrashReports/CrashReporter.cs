using Quadrivon.Platform;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Sdks;

namespace Quadrivon.Game.Services.CrashReports;

/// <summary>
/// Turns logged errors into non-fatal crash reports. Reports and keys wait until the crash service has checked its
/// dependencies; if that fails, reporting is off for the run. Safe to call from any thread.
/// </summary>
public static class CrashReporter
{
    public const string DEFAULT_PROPERTY = "unknown";

    private const int MaxWaitingReports = 65;

    private static readonly AppLocal<State> _state = new(static () => new State());

    /// <summary>A member's name is the name of its key in the reports.</summary>
    public enum CrashPropertyType
    {
        NONE,
        LUID,
        AB_TEST_TAG,
        UUID,
    }

    private static ICrashSdk Sdk => Machine.Current.Sdks.Crash;

    public static void Init() => Log.Written += OnWritten;

    public static bool MessageFilter(string message) =>
        !message.StartsWith("[PrivacyPolicyManager]", StringComparison.Ordinal);

    public static void OnReceiveLogMessage(string condition, string? stackTrace, LogLevel type)
    {
        if (type != LogLevel.Error || string.IsNullOrEmpty(stackTrace) || !MessageFilter(condition))
        {
            return;
        }

        try
        {
            Report(new CustomException(condition, stackTrace));
        }
        catch (Exception)
        {
            // Logging this failure would only come back here.
        }
    }

    public static void CheckDependencies(bool ok)
    {
        var state = _state.Value;
        lock (state)
        {
            state.DependenciesCompleted = ok;
            if (!ok)
            {
                Log.Written -= OnWritten;
                state.Reports.Clear();
                return;
            }

            SetCrashReportState();
            while (state.Reports.TryPop(out var report))
            {
                Sdk.ReportNonFatal(report);
            }

            AppendProperties();
        }
    }

    public static void SetCrashReportState()
    {
        if (_state.Value.DependenciesCompleted)
        {
            Sdk.SetCollectionEnabled(true);
        }
    }

    /// <summary>Hands over the keys and the user id that were waiting, once the service can take them.</summary>
    public static void AppendProperties()
    {
        var state = _state.Value;
        lock (state)
        {
            if (!state.DependenciesCompleted)
            {
                return;
            }

            foreach (var (type, value) in state.Properties)
            {
                Sdk.SetCustomKey(type.ToString(), value);
            }

            state.Properties.Clear();
            if (state.UserId is { } userId)
            {
                Sdk.SetUserId(userId);
                state.UserId = null;
            }
        }
    }

    public static void SetCrashProperties(CrashPropertyType type, string? value)
    {
        if (type == CrashPropertyType.NONE)
        {
            return;
        }

        var state = _state.Value;
        lock (state)
        {
            state.Properties[type] = string.IsNullOrEmpty(value) ? DEFAULT_PROPERTY : value;
            AppendProperties();
        }
    }

    public static void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
        {
            return;
        }

        var state = _state.Value;
        lock (state)
        {
            if (state.DependenciesCompleted)
            {
                Sdk.SetAnalyticsUserId(userId);
            }

            state.UserId = userId;
            AppendProperties();
        }
    }

    /// <summary>A release build has no debug tag to set.</summary>
    public static void SetDebugTag()
    {
    }

    private static void OnWritten(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            // An error line carries no stack, but this runs inside the call that logged it.
            OnReceiveLogMessage(entry.Message, Environment.StackTrace, entry.Level);
        }
    }

    private static void Report(CustomException report)
    {
        var state = _state.Value;
        lock (state)
        {
            if (state.DependenciesCompleted)
            {
                Sdk.ReportNonFatal(report);
            }
            else if (state.Reports.Count < MaxWaitingReports)
            {
                state.Reports.Push(report);
            }
        }
    }

    /// <summary>A log entry dressed as an exception, so that it is reported with its own stack.</summary>
    public sealed class CustomException(string message, string stackTrace) : Exception(message)
    {
        public override string StackTrace => stackTrace;
    }

    /// <summary>The outcome of the dependency check, and what is waiting for it.</summary>
    private sealed class State
    {
        public bool DependenciesCompleted { get; set; }

        public Stack<CustomException> Reports { get; } = [];

        public SortedDictionary<CrashPropertyType, string> Properties { get; } = [];

        public string? UserId { get; set; }
    }
}
