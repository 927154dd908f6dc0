using Quadrivon.Fakes;

namespace Quadrivon.Harness.Services;

/// <summary>Reads back what the game has said to the native side.</summary>
public static class NativeCallLog
{
    /// <summary>
    /// The calls on one class, such as <c>load('banner')</c>: texts are quoted, other values are not.
    /// </summary>
    public static IReadOnlyList<string> CallsOn(this ScriptedNativeBridge native, string className) =>
    [
        .. native.Calls
            .Where(call => call.ClassName == className)
            .Select(call => $"{call.Member}({string.Join(", ", call.Arguments.Select(Show))})"),
    ];

    /// <summary>The analytics events sent so far, oldest first.</summary>
    public static IReadOnlyList<SentEvent> SentEvents(this ScriptedNativeBridge native)
    {
        var sent = new List<SentEvent>();
        var open = new SentEvent("", 0, []);
        foreach (var call in native.Calls.Where(call => call.ClassName == ServiceClasses.Analytics))
        {
            if (call.Member == "beginTransaction")
            {
                open = new SentEvent(call.Argument<string>(0), 0, []);
            }
            else if (call.Member.StartsWith("addEventPair", StringComparison.Ordinal))
            {
                open.Parameters.Add(call.Argument<string>(1), call.Arguments[2]);
            }
            else if (call.Member == "send")
            {
                sent.Add(open with { Platform = call.Argument<int>(1) });
            }
        }

        return sent;
    }

    private static string Show(object? argument) => argument switch
    {
        null => "null",
        string text => $"'{text}'",
        _ => $"{argument}",
    };
}
