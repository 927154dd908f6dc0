/*
 * Runs routines made of listed waits and checks on which frame each wait ended. Steps yields the
 * waits one after another and adds the stage's frame number to a shared list whenever it is
 * resumed, so a wait that fails or is cut off leaves no entry. Frames are counted from the first
 * step of the stage, at 60 per second.
 */
using System.Collections;
using Quadrivon.Engine.Routines;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tests.Routines;

public sealed class RoutineTests : StageTest
{
    private readonly List<long> _frames = [];
    private readonly Probe _owner;

    /// <summary>
    /// The probe's own list is not kept; it serves only as a component that can own routines.
    /// </summary>
    public RoutineTests() => _owner = new SceneObject("Owner").AddComponent(new Probe([]));

    [Fact]
    public void Each_kind_of_wait_ends_on_its_own_frame()
    {
        var routine = _owner.StartRoutine(Steps(
            null,
            Wait.Seconds(1),
            Wait.EndOfFrame,
            Wait.Until(() => true),
            Wait.Until(() => Stage.FrameCount == 70),
            Wait.Seconds(0),
            new object?[] { null, Array.Empty<object>().GetEnumerator() }.GetEnumerator()));
        Run(2);

        // One second from frame 1 ends on 61, where the end of the frame and a condition already
        // true add no frame. Zero seconds still takes one frame, to 71. The nested routine waits
        // one frame for its null, and the empty one inside it costs nothing.
        Assert.Equal([1, 61, 61, 61, 70, 71, 72], _frames);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Hiding_an_object_above_ends_a_routine_for_good_and_disabling_does_not()
    {
        var parent = new SceneObject("Parent");
        _owner.Node.SetParent(parent);
        _owner.StartRoutine(Steps(null, null));

        _owner.Enabled = false;
        Stage.Step(Frame);
        parent.SetActive(false);
        // A routine started below a hidden parent is done at once, even though its condition
        // already holds.
        Assert.True(_owner.StartRoutine(Steps(Wait.Until(() => true))).IsDone);
        parent.SetActive(true);
        Run(1);

        // Frame 1 was reached while the owner was disabled. The second wait never ends, although
        // the parent is shown again.
        Assert.Equal([1], _frames);
    }

    [Fact]
    public void An_error_is_logged_once_and_ends_whoever_waits()
    {
        Exception? told = null;
        // The condition throws only after the first wait, so the inner routine is already being
        // waited for when it fails.
        var inner = _owner.StartRoutine(Steps(null, Wait.Until(() => throw new IOException("boom"))));
        _owner.StartRoutine(Steps(inner), error => told = error);
        Run(1);

        Assert.IsType<IOException>(told);
        // The one entry is the inner routine's first wait; the outer one never gets past its own.
        Assert.Equal([1], _frames);
        Assert.Single(Machine.Log.Errors);
    }

    [Fact]
    public void A_failure_handler_that_fails_itself_does_not_end_the_frame()
    {
        // A string is not something to wait for, so the routine fails after its first wait, and
        // then its handler throws as well.
        _owner.StartRoutine(Steps(null, "no wait"), _ => throw new IOException("boom"));
        _owner.StartRoutine(Steps(Wait.NextFrame));

        Stage.Step(Frame);

        // The second routine is still resumed in the same frame, and both errors are logged.
        Assert.Equal([1, 1], _frames);
        Assert.Equal(2, Machine.Log.Errors.Count());
    }

    private IEnumerator Steps(params object?[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Stage.FrameCount);
        }
    }
}
