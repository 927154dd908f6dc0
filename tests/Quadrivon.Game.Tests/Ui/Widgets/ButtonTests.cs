/*
 * Presses, holds and releases buttons built from markup and checks how they look and which
 * callbacks they raise. Nodes without a position lie in the middle of the screen, where the finger
 * goes down. Looks are read after a short run, since scaling takes time. For callbacks,
 * ShowRecordedButton has each one write a word into _calls, and the test compares the whole
 * sequence, so order counts as much as presence.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Widgets.Buttons;
using Quadrivon.Game.Ui.Widgets.Input;

namespace Quadrivon.Game.Tests.Ui.Widgets;

public sealed class ButtonTests : WidgetTest
{
    private static readonly Vector2 _middle = new(432, 768);

    private readonly List<string> _calls = [];

    /// <summary>
    /// The two added effects respect Interactable and leave a disabled button at scale 1, while
    /// UIButton zooms even when it is disabled. ButtonScaleAnim squashes: it gets wider and
    /// flatter.
    /// </summary>
    [Theory]
    [InlineData("<Button/><ButtonScale/>", 0.95f, 0.95f)]
    [InlineData("<Button/><ButtonScaleAnim/>", 1.05f, 0.9f)]
    [InlineData("<Button Interactable='false'/><ButtonScale/><ButtonScaleAnim/>", 1, 1)]
    [InlineData("<UIButton Interactable='false' UseScaleZoom='true' BtnContent='.' ZoomScale='0.8'/>", 0.8f, 0.8f)]
    public void A_button_gives_way_while_it_is_pressed(string components, float x, float y)
    {
        var node = Show<Selectable>($"<Node name='B' size='200'>{components}</Node>").Node;

        App.Press(_middle);
        App.Run(0.2f);
        Assert.Equal(new Vector2(x, y), node.LocalScale);

        App.Release();
        App.Run(0.2f);
        Assert.Equal(Vector2.One, node.LocalScale);
    }

    [Theory]
    [InlineData("<Button/><ButtonScale/>")]
    [InlineData("<Button/><ButtonScaleAnim/>")]
    [InlineData("<UIButton UseScaleZoom='true' BtnContent='.' ZoomScale='0.8'/>")]
    public void Hiding_a_button_undoes_a_press_and_nothing_else(string components)
    {
        var pressed = Show<Selectable>($"<Node name='B' size='200'>{components}</Node>").Node;
        // This one rests at half size, away from the finger. Hiding it must not reset its scale to
        // 1, as a blind undo would.
        var idle = Show<Selectable>($"<Node name='B' pos='300' scale='0.5'>{components}</Node>").Node;
        App.Press(_middle);
        App.Run(0.2f);

        pressed.SetActive(false);
        idle.SetActive(false);

        Assert.Equal((Vector2.One, new Vector2(0.5f)), (pressed.LocalScale, idle.LocalScale));
    }

    [Fact]
    public void A_squashed_button_recovers_when_the_finger_slides_off()
    {
        var node = Show<ButtonScaleAnim>("<Node name='B' size='200'><ButtonScaleAnim/></Node>").Node;

        App.Press(_middle);
        App.Run(0.2f);
        // The finger leaves the button without being lifted, so no release over the button can
        // bring the scale back.
        App.MoveTo(Vector2.Zero);
        App.Run(0.1f);

        Assert.Equal(Vector2.One, node.LocalScale);
    }

    /// <summary>
    /// The label and its shadow change together. Their colours are read at once after the press and
    /// the release, with no run between, so the change may not be a gradual one.
    /// </summary>
    [Fact]
    public void A_text_button_and_its_shadow_change_colour_while_pressed()
    {
        var label = Show<Label>("<Node name='B' size='200'><Label Text='Terms'/><Shadow/><TextButtonEffect/></Node>");
        (Color, Color) Colours() => (label.Color, label.Node.RequireComponent<Shadow>().EffectColor);

        App.Press(_middle);
        Assert.Equal((Color.FromBytes(253, 226, 160), Color.Black), Colours());

        App.Release();
        Assert.Equal((Color.FromBytes(99, 42, 5), Color.FromBytes(255, 234, 179)), Colours());
    }

    /// <summary>
    /// Both presses begin with longEnter. Released after 0.4 seconds, the press is a click and the
    /// long press is broken off; after 1.2 seconds it has become a long press, and actionClick
    /// stays silent. The onClick event is raised either way.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "longEnter release onClick click brake")]
    [InlineData(1.2f, "longEnter long release longEnd onClick")]
    public void A_press_is_a_click_or_a_long_press(float seconds, string expected)
    {
        var button = ShowRecordedButton();
        // Set only here, because ShowRecordedButton leaves it empty; the quick clicks below, made
        // without it, report neither longEnter nor brake.
        button.actionLongPress = Note("long");

        App.Press(_middle);
        App.Run(seconds);
        App.Release();

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    /// <summary>
    /// Three taps fall within the cool-down of 0.5 seconds, so actionClick hears only the first.
    /// The second counts as a double click and the third as a multiple click of 3, while onClick
    /// hears all three.
    /// </summary>
    [Fact]
    public void Quick_clicks_are_counted_and_only_the_first_passes_the_cool_down()
    {
        var button = ShowRecordedButton();
        (button.clickCd, button.actionRelease) = (0.5, null);

        for (var click = 0; click < 3; click++)
        {
            App.Tap(_middle);
        }

        Assert.Equal("onClick click double onClick multi3 onClick", string.Join(' ', _calls));
    }

    /// <summary>
    /// One coordinate that is not a number is enough for the touch to be dropped before the input
    /// holds it.
    /// </summary>
    [Fact]
    public void A_touch_without_a_position_is_kept_from_the_widgets()
    {
        Show<FixTouchInput>("<Node name='Fix'><FixTouchInput/></Node>");

        App.Press(new Vector2(float.NaN, 10));

        Assert.Null(App.Stage.Input.Touch);
    }

    private Action Note(string call) => () => _calls.Add(call);

    /// <summary>
    /// Gives a button with a recorder on its callbacks except actionLongPress. Tests may replace or
    /// clear single ones afterwards.
    /// </summary>
    private UIButton ShowRecordedButton()
    {
        var button = Show<UIButton>("<Node name='B' size='200'><UIButton/></Node>");
        button.onClick += Note("onClick");
        (button.actionClick, button.actionRelease) = (Note("click"), Note("release"));
        (button.actionDoubleClick, button.actionMultiClick) = (Note("double"), count => _calls.Add($"multi{count}"));
        (button.actionLongPressEnter, button.actionLongPressBrake) = (Note("longEnter"), Note("brake"));
        button.actionLongPressEnd = Note("longEnd");
        return button;
    }
}
