/*
 * Checks that MainThreadQueue runs its actions in passes: a failure is logged without stopping the
 * others, and an action posted during a pass runs in the next one.
 */
using Quadrivon.Fakes;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Platform.Tests.Threading;

public sealed class MainThreadQueueTests
{
    [Fact]
    public void A_failing_action_spares_the_rest_and_one_posted_meanwhile_waits_its_turn()
    {
        // The queue logs the failure to the current machine, so one must exist though it is not
        // passed in.
        using var machine = new TestMachine();
        var queue = new MainThreadQueue();
        List<string> ran = [];
        queue.Post(() => throw new InvalidOperationException("broken"));
        queue.Post(() => queue.Post(() => ran.Add("late")));
        queue.Post(() => ran.Add("early"));

        queue.RunPending();
        Assert.Equal(["early"], ran);
        Assert.Contains("broken", Assert.Single(machine.Log.Errors));

        queue.RunPending();
        Assert.Equal(["early", "late"], ran);
    }
}
