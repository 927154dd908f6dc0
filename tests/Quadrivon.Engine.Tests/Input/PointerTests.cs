/*
 * Sends presses, moves and keys through the stage's input queue and checks which component hears
 * of them and in what order. Button tests count clicks, while PressLog and DragLog write down each
 * callback as text that can be compared as a list. Gesture plays a whole touch through its points;
 * the tests that care about single frames queue the events and step the stage themselves. Pointer
 * positions are in screen pixels, with x = 432 in the middle.
 */
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Tests.Input;

public sealed class PointerTests : SceneTest
{
    private const string Target = "<Node name='B' size='100'><Button/></Node>";

    /// <summary>
    /// All clicks land on the middle of the screen. A blocking child passes its click up to the
    /// button above it, even when that button lies elsewhere, and an image blocks with zero alpha
    /// too. The mask covers only 25 to 35, so the button inside it cannot be reached at 0.
    /// </summary>
    [Theory]
    [InlineData(Target, 1)]
    [InlineData("<Node name='B' size='100'><Button Interactable='false'/></Node>", 0)]
    [InlineData(
        "<Node name='B' pos='500'><Button/>"
        + "<Node name='Face' pos='-500' size='50'><Image BlocksPointer='true'/></Node></Node>",
        1)]
    [InlineData(Target + "<Node name='Over' size='100'><Image/></Node>", 1)]
    [InlineData(Target + "<Node name='Over' size='100'><Image BlocksPointer='true' Alpha='0'/></Node>", 0)]
    [InlineData(
        Target + "<Node name='Over' size='100'><Raycaster Enabled='false'/><Image BlocksPointer='true'/></Node>", 1)]
    [InlineData(
        "<Node name='Over' size='100'><Canvas OverrideSorting='true' SortOrder='1'/>"
        + "<Image BlocksPointer='true'/></Node>" + Target,
        0)]
    [InlineData("<Node name='Mask' size='10' pos='30'><RectMask/>" + Target + "</Node>", 0)]
    [InlineData("<Node name='Group'><CanvasGroup TakesPointer='false'/>" + Target + "</Node>", 0)]
    public void A_click_goes_to_what_lies_on_top(string nodes, int expected)
    {
        var clicks = 0;
        // Single requires exactly one button in each row's markup.
        Show(nodes).GetComponentsInChildren<Button>().Single().Clicked += () => clicks++;

        Gesture(At(0, 0));

        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// The second click is swallowed only when it is close to the first in both time and place: 0.3
    /// seconds at the same spot is too soon, while 0.45 seconds or 40 units away makes it a new
    /// one.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, false)]
    [InlineData(0, 0.45f, true)]
    [InlineData(40, 0.1f, true)]
    public void What_a_click_uncovers_takes_the_next_click_only_if_that_is_a_new_one(int x, float pause, bool isNew)
    {
        var scene = Show(Target + "<Node name='Over' size='100'><Button/></Node>");
        var log = scene.Require("B").AddComponent<PressLog>();
        // The upper button hides itself when clicked, which leaves B under the same point.
        scene.Require<Button>("Over").Clicked += () => scene.Require("Over").SetActive(false);

        Gesture(At(0, 0));
        Run(pause);
        Gesture(At(x, 0));

        // A swallowed click leaves no trace on B, not even its press.
        Assert.Equal(isNew ? ["press", "release", "click"] : [], log.Calls);
    }

    /// <summary>
    /// Merging drops the second click of a pair, not the ones after it: two clicks count as 1 and
    /// four as 3.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 2, 1)]
    [InlineData(true, 4, 3)]
    public void A_button_can_merge_a_double_click_and_still_heeds_further_clicks(bool merges, int made, int expected)
    {
        var clicks = 0;
        var button = Show(Target).Require<Button>("B");
        button.MergesDoubleClick = merges;
        button.Clicked += () => clicks++;

        for (var i = 0; i < made; i++)
        {
            Gesture(At(0, 0));
        }

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_slides_off_or_is_interrupted_is_released_but_is_no_click()
    {
        var log = Show("<Node name='A' size='100'/>").Require("A").AddComponent<PressLog>();

        // The node reaches only to 50, so the move to 200 leaves it while the finger is still
        // down.
        Gesture(At(0, 0), At(200, 0));
        Stage.Input.QueuePress(At(0, 0));
        Stage.Step(Frame);
        // Pausing ends the touch that is held: the node gets its release, but neither a leave nor
        // a click.
        Stage.SetPaused(true);
        Stage.Step(Frame);

        Assert.Equal(["press", "leave", "release", "press", "release"], log.Calls);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_follows_the_finger_off_the_screen()
    {
        var log = Show("<Node name='A' size='100'/>").Require("A").AddComponent<DragLog>();

        Gesture(At(0, 0), At(9, 0), At(11, 0), At(2000, 0));

        // A move of 9 is still no drag, and one of 11 begins it and is reported at 432 + 11 = 443.
        // The last position, 2432, lies far outside the 864 wide screen. Once dragging, the node
        // hears of no leave and no click.
        Assert.Equal(["press", "begin", "drag 443", "drag 2432", "release", "end"], log.Calls);
    }

    [Fact]
    public void A_whole_gesture_queued_at_once_is_spread_over_frames()
    {
        var log = Show("<Node name='A' size='100'/>").Require("A").AddComponent<DragLog>();
        // This move comes before the press and must not count as part of the drag.
        Stage.Input.QueueMove(At(300, 0));
        Stage.Input.QueuePress(At(0, 0));
        Stage.Input.QueueMove(At(50, 0));
        Stage.Input.QueueRelease(At(68, 0));

        // The query is lazy: the frames are stepped while the assertion reads it, so reading it
        // again would step further.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            Stage.Step(Frame);
            return (log.Calls[^1], Stage.Input.Touch is not null);
        });

        // The press has a frame to itself. The second frame goes straight to the release position,
        // 432 + 68 = 500, the third ends the drag with the touch still visible, and the fourth
        // clears it.
        Assert.Equal([("press", true), ("drag 500", true), ("end", true), ("end", false)], seen);
    }

    [Fact]
    public void A_key_counts_as_pressed_for_one_frame_however_long_it_repeats()
    {
        // The key goes down on each frame and never up, as with a key that repeats while held.
        var presses = Enumerable.Range(0, 3).Select(_ =>
        {
            Stage.Input.QueueKeyDown(Key.Escape);
            Stage.Step(Frame);
            return Stage.Input.WasPressed(Key.Escape);
        });

        Assert.Equal([true, false, false], presses);
    }

    /// <summary>
    /// Having this component is enough for a node to receive the pointer; the nodes it is added to
    /// have no image.
    /// </summary>
    private class PressLog : Component, IPressListener
    {
        public List<string> Calls { get; } = [];

        public void OnPress(PointerEvent pointer) => Calls.Add("press");

        public void OnRelease(PointerEvent pointer) => Calls.Add("release");

        public void OnClick(PointerEvent pointer) => Calls.Add("click");

        public void OnLeave(PointerEvent pointer) => Calls.Add("leave");
    }

    private sealed class DragLog : PressLog, IDragListener
    {
        public void OnDragBegin(PointerEvent pointer) => Calls.Add("begin");

        public void OnDrag(PointerEvent pointer) => Calls.Add($"drag {pointer.Position.X}");

        public void OnDragEnd(PointerEvent pointer) => Calls.Add("end");
    }
}
