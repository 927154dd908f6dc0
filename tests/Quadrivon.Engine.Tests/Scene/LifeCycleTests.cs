/*
 * Checks which hooks a component receives, and in what order, as its object is shown, hidden,
 * moved and destroyed, and how a frame copes with errors and native messages. The tests hang
 * probes on scene objects; a probe notes its hooks in the list it was given and can run an action
 * in the middle of one. A test then changes the tree or steps the stage and compares the shared
 * list with the expected order. Probes given a list of their own are there for their side effects,
 * so their hooks stay out of the comparison.
 */
using System.Numerics;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tests.Scene;

public sealed class LifeCycleTests : StageTest
{
    private readonly List<string> _calls = [];

    /// <summary>
    /// The first SetPaused(false) adds nothing, because the stage is not paused yet. The step taken
    /// while the node is hidden is silent too, showing the node again brings enable without a
    /// second awake or start, and the second Destroy has no effect.
    /// </summary>
    [Fact]
    public void A_component_is_told_of_each_moment_once_and_in_order()
    {
        var node = new SceneObject("Node");
        node.AddComponent(new Probe(_calls));
        Stage.Step(Frame);
        Stage.SetPaused(false);
        Stage.SetPaused(true);
        Stage.SetPaused(false);
        node.SetActive(false);
        Stage.Step(Frame);
        node.SetActive(true);
        Stage.Step(Frame);
        Stage.Quit();
        node.Destroy();
        node.Destroy();

        Assert.Equal(
            "awake enable start frame late pause resume disable enable frame late quit disable destroy",
            string.Join(' ', _calls));
    }

    [Fact]
    public void A_hidden_branch_sleeps_and_wakes_children_first_even_when_one_removes_itself()
    {
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        parent.AddComponent(new Probe(_calls, "parent "));
        var first = new SceneObject("First", parent);
        // Destroys its own object from its very first hook, while the branch is still being woken,
        // so a walk that loses its place would skip Second.
        first.AddComponent(new Probe([])).OnCall = _ => first.Destroy();
        new SceneObject("Second", parent).AddComponent(new Probe(_calls, "second "));
        Assert.Empty(_calls);

        parent.SetActive(true);

        Assert.Equal(["second awake", "second enable", "parent awake", "parent enable"], _calls);
    }

    [Theory]
    [InlineData("enable")]
    [InlineData("disable")]
    public void A_component_that_removes_itself_does_not_cost_the_next_its_turn(string moment)
    {
        var node = new SceneObject("Node");
        node.SetActive(false);
        var first = node.AddComponent(new Probe([]));
        // This destroys the component, not the node, so the node's component list shrinks while
        // the hook is being handed round.
        first.When(moment, first.Destroy);
        node.AddComponent(new Probe(_calls));

        node.SetActive(true);
        node.SetActive(false);

        Assert.Equal("awake enable disable", string.Join(' ', _calls));
    }

    /// <summary>
    /// In the enable case the object leaves before its own turn and wakes in its new place, out of
    /// reach of the branch's destruction. In the disable case it lands under a hidden parent, so it
    /// is disabled but not destroyed. In the destroy case the whole branch has been disabled before
    /// the first destroy hook runs, so the move to a shown parent enables the object a second time.
    /// </summary>
    [Theory]
    [InlineData("enable", true, "awake enable")]
    [InlineData("disable", false, "awake enable disable")]
    [InlineData("destroy", true, "awake enable disable enable")]
    public void An_object_that_a_hook_moves_out_of_the_branch_lives_on_in_its_new_place(
        string moment, bool isShown, string expected)
    {
        var (branch, elsewhere) = (new SceneObject("Branch"), new SceneObject("Elsewhere"));
        branch.SetActive(false);
        elsewhere.SetActive(isShown);
        var (mover, moved) = (new SceneObject("Mover", branch), new SceneObject("Moved", branch));
        mover.AddComponent(new Probe([])).When(moment, () => moved.SetParent(elsewhere));
        moved.AddComponent(new Probe(_calls));

        branch.SetActive(true);
        branch.Destroy();

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_component_is_enabled_only_after_waking_and_cannot_revive_a_destroyed_object()
    {
        var (node, probe) = (new SceneObject("Node"), new Probe(_calls));
        // Runs during Destroy; if the node could be shown again here, a second enable would follow
        // the disable.
        probe.When("disable", () => node.SetActive(true));
        probe.When("awake", () =>
        {
            // Enabling from within awake must wait until the hook returns, which is why "woken"
            // comes before "enable" in the result.
            probe.Enabled = true;
            _calls.Add("woken");
        });

        node.AddComponent(probe);
        node.Destroy();

        Assert.Equal("awake woken enable disable destroy", string.Join(' ', _calls));
    }

    [Fact]
    public void An_error_in_a_step_or_in_the_layout_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("Faulty").AddComponent(new Probe([])).When("frame", () => throw new IOException("boom"));
        var misfit = new SceneObject("Misfit");
        misfit.AddComponent<ContentFitter>();
        misfit.AddComponent<Unmeasurable>();
        new SceneObject("Sound").AddComponent(new Probe(_calls));

        Stage.Step(Frame);

        Assert.Contains("frame", _calls);
        // Exactly two errors in this order: the frame hook fails first, and the layout, which asks
        // for the preferred size, comes after it.
        Assert.Collection(
            Machine.Log.Errors, error => Assert.Contains("boom", error), error => Assert.Contains("no size", error));
    }

    [Fact]
    public void Native_messages_arrive_on_the_next_frame_and_only_at_marked_methods()
    {
        var probe = new SceneObject("Listener", new SceneObject("Top")).AddComponent(new Probe(_calls));
        // Each hook of the step sends a message of its own, so the handler's reply "two" is queued
        // while messages are being delivered and must wait for the next step.
        probe.OnCall = call => Machine.Native.Send("Listener", "Answer", call == "answer one" ? "two" : "other");
        Machine.Native.Send("Listener", "Answer", "one");
        Machine.Native.Send("Listener", "NotAHandler", "sneaked");

        Stage.Step(Frame);
        Assert.Equal(["answer one"], _calls.Where(call => call.StartsWith("answer") || call == "sneaked"));
        Assert.Contains("NotAHandler", Assert.Single(Machine.Log.Errors));

        Stage.Step(Frame);
        Assert.Contains("answer two", _calls);
    }

    private sealed class Unmeasurable : Component, IPreferredSize
    {
        public Vector2 PreferredSize => throw new InvalidOperationException("no size");
    }
}
