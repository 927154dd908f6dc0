/*
 * Checks where nodes end up after anchors, pivots, scaling and layout, with figures worked out by
 * hand. Show builds the nodes on a page, and the stage's camera converts between world and screen,
 * where y counts up from the bottom. The numbers rest on a screen of 864 by 1536, whose middle is
 * 432, 768, and on 40 units to one world unit.
 */
using System.Numerics;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;

namespace Quadrivon.Engine.Tests.Scene;

public sealed class GeometryTests : SceneTest
{
    /// <summary>
    /// In the first row the middle moves to 442, 788, and half the size is taken off on each side.
    /// Insets go left, top, right, bottom. A negative size on a stretched axis shrinks it: 864 - 64
    /// = 800, centered from 32 to 832. In the last row the left pivot stays at 432, 768 while the
    /// length of 100 × 2 points up to 968.
    /// </summary>
    [Theory]
    [InlineData("size='100 40' pos='10 20'", 392, 768, 492, 808)]
    [InlineData("size='100 40' anchor='top-left' pivot='top-left' pos='10 -20'", 10, 1476, 110, 1516)]
    [InlineData("anchor='stretch' inset='10 20 30 40' pivot='0 1'", 10, 40, 834, 1516)]
    [InlineData("anchor='stretch-bottom' pivot='bottom' size='-64 100'", 32, 0, 832, 100)]
    [InlineData("size='100 40' pivot='left' scale='2' rotation='90'", 392, 768, 472, 968)]
    public void A_node_lies_where_its_anchors_and_pivot_put_it(string where, int left, int bottom, int right, int top)
    {
        var bounds = Show($"<Node name='A' {where}/>").Require("A").WorldBounds;

        AssertNear(new Vector2(left, bottom), Stage.Camera.WorldToScreen(bounds.Min));
        AssertNear(new Vector2(right, top), Stage.Camera.WorldToScreen(bounds.Max));
    }

    [Fact]
    public void Points_convert_between_screen_world_and_local_space()
    {
        var page = Show("<Node name='A' pos='40 80' scale='2' rotation='90'/><Node name='B' pos='-400 0'/>");
        var (turned, moved) = (page.Require("A"), page.Require("B"));

        AssertNear(new Vector2(1, 2), turned.WorldPosition);
        // The point lies 20 above the node's own place at 472, 848. Undoing the quarter turn and
        // the scale of 2 makes that 10 along its local x axis.
        Assert.True(Stage.Camera.TryScreenToLocal(turned, new Vector2(472, 868), out var local));
        AssertNear(new Vector2(10, 0), local);

        moved.SetParent(turned, keepWorldPosition: true);
        // B was at -400 / 40 = -10 and stays there although its new parent is moved, turned and
        // scaled.
        AssertNear(new Vector2(-10, 0), moved.WorldPosition);

        // A scale of zero cannot be undone, so there is no local point to give.
        turned.LocalScale = Vector2.Zero;
        Assert.False(Stage.Camera.TryScreenToLocal(turned, Vector2.Zero, out _));
    }

    /// <summary>
    /// Matching the width keeps 864 and gives 2340 × 864 / 1080 = 1872 for the height. Matching the
    /// height keeps 1536 and gives 1080 × 1536 / 2340, about 708.92, for the width.
    /// </summary>
    [Theory]
    [InlineData(0, 864, 1872)]
    [InlineData(1, 708.92f, 1536)]
    public void The_scaler_keeps_the_reference_width_or_height(float match, float width, float height)
    {
        Platform.Machine.Current.Screen.SetResolution(1080, 2340);
        Screen.RequireComponent<CanvasScaler>().Match = match;

        AssertNear(new Vector2(width, height), Screen.Size);
        AssertNear(new Vector2(1080, 2340), Stage.Camera.WorldToScreen(Screen.WorldBounds.Max));
    }

    [Fact]
    public void A_stack_hands_its_width_down_and_takes_its_height_from_wrapped_text()
    {
        var stack = Show("""
            <Node name='Stack' size='300 0' pivot='top'>
              <StackLayout Spacing='10' Padding='20' Stretch='true'/><ContentFitter Height='true'/>
              <Node name='Backdrop' anchor='stretch'/>
              <Node name='Text'>
                <Label Text='one two three four' FontSize='50' Wrap='true'/><ContentFitter Height='true'/>
              </Node>
              <Node name='Hidden' size='500' active='false'/>
              <Node name='Last' size='50'/>
            </Node>
            """).Require("Stack");

        // The width is 300 less the padding of 20 on both sides. At 260 the text wraps into two
        // lines of 60.
        AssertNear(new Vector2(260, 120), stack.Require("Text").Size);
        // 20 + 120 + 10 + 50 + 20 = 220: the stretched backdrop and the inactive node take neither
        // room nor spacing.
        AssertNear(new Vector2(300, 220), stack.Size);
        // Measured from the stack's top pivot to the middle of the last node: 20 + 120 + 10 + 25.
        AssertNear(new Vector2(0, -175), stack.Require("Last").LocalPosition);

        stack.Require<Label>("Text").Text = "one";
        // Lays the stack out right away, without stepping a frame. One line less makes it 160
        // high, and the backdrop follows.
        LayoutController.Rebuild(stack);
        AssertNear(new Vector2(300, 160), stack.Require("Backdrop").Size);
    }

    [Fact]
    public void An_object_cannot_be_hung_below_itself()
    {
        var parent = new SceneObject("Parent");

        // The child is created below the parent first, so the call would close a circle.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(new SceneObject("Child", parent)));
    }

    /// <summary>
    /// The tolerance allows for float rounding and for expected values given to two decimals.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"Expected {expected}, found {actual}.");
}
