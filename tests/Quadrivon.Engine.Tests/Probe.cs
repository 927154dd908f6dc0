/*
 * Turns every lifecycle hook and one message into a line of text in a list that the test passes
 * in. Each hook goes through Note, which writes the line and then tells OnCall, where When
 * attaches actions to a chosen moment. Several probes can share one list and be told apart by
 * their prefix.
 */
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tests;

/// <summary>Writes down each hook it is given, and lets a test act inside one.</summary>
public sealed class Probe(List<string> calls, string prefix = "") : Component
{
    public Action<string>? OnCall { get; set; }

    /// <summary>
    /// The action runs each time the moment comes, not just once, and the moment is given without
    /// the prefix.
    /// </summary>
    public void When(string moment, Action act) => OnCall += call =>
    {
        if (call == moment)
        {
            act();
        }
    };

    [MessageHandler]
    public void Answer(string text) => Note($"answer {text}");

    /// <summary>
    /// Has the same shape as Answer but lacks the attribute, so tests can tell whether the
    /// attribute decides.
    /// </summary>
    public void NotAHandler(string text) => Note(text);

    protected override void OnAwake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        // Written down before the action runs, so whatever the action causes comes later in the
        // list.
        calls.Add(prefix + call);
        OnCall?.Invoke(call);
    }
}
