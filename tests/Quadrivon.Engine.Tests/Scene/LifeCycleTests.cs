using Quadrivon.Engine.Scene;

namespace Quadrivon.Engine.Tests.Scene;

public sealed class LifeCycleTests : StageTest
{
    private readonly List<string> _calls = [];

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
        first.AddComponent(new Probe([])).OnCall = _ => first.Destroy();
        new SceneObject("Second", parent).AddComponent(new Probe(_calls, "second "));
        Assert.Empty(_calls);

        parent.SetActive(true);

        Assert.Equal(["second awake", "second enable", "parent awake", "parent enable"], _calls);
    }

    [Fact]
    public void An_error_in_one_step_is_logged_and_the_frame_goes_on()
    {
        new SceneObject("Faulty").AddComponent(new Probe([])).OnCall = call => _ = call == "frame" ? throw new IOException("boom") : 0;
        new SceneObject("Sound").AddComponent(new Probe(_calls));

        Stage.Step(Frame);

        Assert.Contains("frame", _calls);
        Assert.Contains("boom", Assert.Single(Machine.Log.Errors));
    }

    [Fact]
    public void Native_messages_arrive_on_the_next_frame_and_only_at_marked_methods()
    {
        var probe = new SceneObject("Listener", new SceneObject("Top")).AddComponent(new Probe(_calls));
        probe.OnCall = call => Machine.Native.Send("Listener", "Answer", call == "answer one" ? "two" : "other");
        Machine.Native.Send("Listener", "Answer", "one");
        Machine.Native.Send("Listener", "NotAHandler", "sneaked");

        Stage.Step(Frame);
        Assert.Equal(["answer one"], _calls.Where(call => call.StartsWith("answer") || call == "sneaked"));
        Assert.Contains("NotAHandler", Assert.Single(Machine.Log.Errors));

        Stage.Step(Frame);
        Assert.Contains("answer two", _calls);
    }
}
