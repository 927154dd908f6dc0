/*
 * Checks the scroll view, slider and input field by queueing wheel, pointer and key input and
 * stepping the stage. Points are given from the middle of the screen with y up, where the tested
 * node is centred.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Engine.Tests.Widgets;

public sealed class WidgetTests : SceneTest
{
    [Fact]
    public void A_list_scrolls_by_wheel_and_drag_within_its_ends_without_clicking_what_it_holds()
    {
        var list = Show("""
            <Node name='List' size='400'><RectMask/><ScrollView Viewport='.' Content='Rows'/>
              <Node name='Rows' size='400 1400' anchor='top' pivot='top'><Button/></Node>
            </Node>
            """).Require<ScrollView>("List");
        var clicks = 0;
        list.Content.RequireComponent<Button>().Clicked += () => clicks++;

        // The list starts at position 1, its top, so scrolling up changes nothing. The notch down
        // moves the content 110 of its 1000 spare units, to 0.89.
        Stage.Input.QueueWheel(At(0, 0), new Vector2(0, 5));
        Stage.Input.QueueWheel(At(0, 0), new Vector2(0, -1));
        Stage.Step(Frame);
        Assert.Equal(0.89f, list.Position, 0.001f);

        Gesture(At(0, -150), At(0, -50), At(0, 150));
        // The finger moves 300 units, taking off at least 0.3; the range leaves room for the list
        // to run on, and it then coasts to its end.
        Assert.InRange(list.Position, 0.4f, 0.59f);
        Run(2);
        Assert.Equal((0, 0), (list.Position, clicks));

        // Content shorter than the view has nothing to scroll and returns to the top.
        list.Content.Size = new Vector2(400, 300);
        Stage.Step(Frame);
        Assert.Equal(Vector2.Zero, list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_slider_follows_the_finger_to_its_ends()
    {
        var slider = Show("<Node name='S' size='40 400'><Slider Axis='Vertical' Handle='H'/><Node name='H'/></Node>")
            .Require<Slider>("S");
        List<float> values = [];
        slider.ValueChanged += value => values.Add(MathF.Round(value, 2));

        Gesture(At(0, 100), At(0, 900));

        // The slider spans -200 to 200, so 100 gives 300 / 400 = 0.75, and a point beyond the end
        // is held at 1. Moves that leave the value unchanged raise no event.
        Assert.Equal([0.75f, 1], values);
        Assert.Equal(200, slider.Handle!.LocalPosition.Y);
    }

    [Fact]
    public void A_field_takes_the_keyboard_while_it_is_selected()
    {
        var field = Show("""
            <Node name='F' size='600 80'><InputField Label='Text' CharacterLimit='6'/>
              <Node name='Text' anchor='stretch'><Label Align='Left'/></Node>
            </Node>
            """).Require<InputField>("F");
        void Type(string text, params Key[] keys)
        {
            Array.ForEach(keys, Stage.Input.QueueKeyDown);
            Stage.Input.QueueText(text);
            Stage.Step(Frame);
        }

        Type("unheard");
        Gesture(At(0, 0));
        // The line end is dropped. "ab😀c" takes 5 of the 6 UTF-16 units, so the second emoji,
        // which needs 2, is refused whole.
        Type("ab😀\nc😀");
        Assert.Equal("ab😀c", field.Text);

        // Keys act before the text: the caret steps left over c, Backspace removes the whole
        // emoji, and X takes its place.
        Type("X", Key.Left, Key.Backspace);
        Gesture(At(-298, 0));
        Type("Y", Key.Delete);
        Assert.Equal("YbXc", field.Label.Text);

        Type("unheard", Key.Escape);
        // Escape ends the selection before the text arrives, and the field keeps the key from
        // other readers.
        Assert.Equal(("YbXc", false, false), (field.Text, Stage.Input.WantsText, Stage.Input.WasPressed(Key.Escape)));
    }
}
