/*
 * Answers native calls from a table keyed by class name and member, and passes those without an
 * entry to Fallback. The On overloads and Returns fill the table, a later entry replacing an
 * earlier one for the same key. Messages travel the other way: Send queues them until the app next
 * calls Receive.
 */
using Quadrivon.Platform.Native;

namespace Quadrivon.Fakes;

/// <summary>A native side that records every call and answers as the test tells it to.</summary>
public sealed class ScriptedNativeBridge : INativeBridge
{
    private readonly Dictionary<(string ClassName, string Member), Func<NativeCall, object?>> _script = [];
    private readonly List<NativeMessage> _outbox = [];

    public List<NativeCall> Calls { get; } = [];

    /// <summary>Takes the calls that have no script; without one they answer null.</summary>
    public INativeBridge? Fallback { get; set; }

    public void On(string className, string member, Func<NativeCall, object?> answer) =>
        _script[(className, member)] = answer;

    public void On(string className, string member, Action<NativeCall> act) => On(className, member, call =>
    {
        act(call);
        return null;
    });

    public void Returns(string className, string member, object? result) => On(className, member, _ => result);

    public void Send(string objectName, string method, string text = "") =>
        _outbox.Add(new NativeMessage(objectName, method, text));

    public IReadOnlyList<NativeCall> CallsOf(string member) => [.. Calls.Where(call => call.Member == member)];

    public object? Invoke(NativeCall call)
    {
        // Recorded before the answer is worked out, so a call whose script throws is listed too.
        Calls.Add(call);
        return _script.TryGetValue((call.ClassName, call.Member), out var answer)
            ? answer(call)
            : Fallback?.Invoke(call);
    }

    public void Receive(List<NativeMessage> inbox)
    {
        Fallback?.Receive(inbox);
        inbox.AddRange(_outbox);
        // Emptied so that each message is delivered once.
        _outbox.Clear();
    }
}
