/*
 * Scrolls lists that reuse a few row objects for many rows, and checks that the objects show the
 * right rows in the right places. ShowList builds a list whose update callback notes in _shown
 * which index an object stands for at the moment; Delete takes the object out again. Rows are 100
 * long with gaps of 20 after an offset of 30, so the centre of row i lies 80 + 120 * i from the
 * start of the content.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.Ui.Widgets.Lists;

namespace Quadrivon.Game.Tests.Ui.Widgets;

public sealed class LoopViewTests : WidgetTest
{
    private static readonly Vector2 _middle = new(432, 768);

    private readonly Dictionary<SceneObject, int> _shown = [];

    /// <summary>
    /// Rows repeat every 120 units, so a view of 500 can touch (500 + 100) / 120 = 5 of them at
    /// once, and one of 540 needs a sixth object. A shorter list makes no more objects than it has
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 5)]
    [InlineData(480, 100, 5)]
    [InlineData(540, 100, 6)]
    [InlineData(500, 3, 3)]
    [InlineData(500, 0, 0)]
    public void A_list_makes_only_the_objects_that_its_view_needs(int length, int total, int objects) =>
        Assert.Equal(objects, ShowList("Horizontal", total, length).Content.Children.Count);

    [Theory]
    [InlineData("Horizontal", -1, 0)]
    [InlineData("Vertical", 0, -1)]
    public void Ten_thousand_rows_scroll_through_a_screenful_of_objects_down_to_the_last(string kind, int x, int y)
    {
        var list = ShowList(kind, 10_000, length: 480);
        var pull = new Vector2(x, y) * 400;

        App.Drag(_middle, _middle + pull);
        App.Run(5);
        // The pull alone covers 400 / 120, a little over 3 rows; a first row of 4 or more shows
        // that the list ran on after the release.
        Assert.InRange(_shown.Values.Min(), 4, 20);
        AssertInPlace();

        App.Scroll(_middle, -5000);
        AssertInPlace();

        list.SetCurrentIndex(9_999);
        // Pulls past the end, from where the list has to spring back.
        App.Drag(_middle, _middle + pull);
        App.Run(3);
        AssertInPlace();
        var last = _shown.Single(item => item.Value == 9_999).Key;
        // Half the view is 240; less half a row and the closing gap of 20, that leaves 170.
        Assert.Equal(170, Vector2.Distance(App.PointOf(last), _middle), 1f);
        // More than a million units from the start, floats are 0.125 apart. The list must still
        // come to rest there and not creep or tremble.
        var resting = list.Content.AnchoredPosition;
        App.Run(1);
        Assert.Equal(resting, list.Content.AnchoredPosition);

        void AssertInPlace()
        {
            // A view of 480 uses five objects, which must stand for five successive rows without
            // gaps or repeats.
            Assert.Equal(Enumerable.Range(_shown.Values.Min(), 5), _shown.Values.Order());
            Assert.All(_shown, item => Assert.Equal(80 + (120 * item.Value), item.Key.AnchoredPosition.Length(), 0.2f));
            Assert.All(_shown.Keys, item => Assert.InRange(Vector2.Distance(App.PointOf(item), _middle), 0, 480));
        }
    }

    /// <summary>
    /// Resistance follows 480 * (1 - 1 / (1 + 0.55 * 400 / 480)) = 150.86 for a pull of 400 in a
    /// view of 480. The frame of zero length must not spoil the position, though no speed can be
    /// worked out from it.
    /// </summary>
    [Fact]
    public void Content_pulled_past_its_start_resists_and_springs_back_even_after_a_frame_of_no_time()
    {
        var list = ShowList("Vertical", 100, length: 480);

        App.Press(_middle);
        App.MoveTo(_middle + new Vector2(0, 400), frames: 5);
        App.Stage.Step(0);
        Assert.Equal(-150.86f, list.Content.AnchoredPosition.Y, 0.1f);

        App.Release();
        App.Run(2);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.1f);
    }

    /// <summary>
    /// Two rows need less than the view's 480 units, so there is nowhere to scroll and both
    /// directions count as pulling past an end.
    /// </summary>
    [Theory]
    [InlineData("Horizontal", 1, 0)]
    [InlineData("Horizontal", -1, 0)]
    [InlineData("Vertical", 0, 1)]
    [InlineData("Vertical", 0, -1)]
    public void A_list_shorter_than_its_view_springs_back_to_its_start_from_either_side(string kind, int x, int y)
    {
        var list = ShowList(kind, 2, length: 480);

        App.Drag(_middle, _middle + (new Vector2(x, y) * 200));
        App.Run(2);

        Assert.Equal(0, list.Content.AnchoredPosition.Length(), 0.01f);
    }

    [Fact]
    public void A_list_that_was_hidden_in_mid_drag_springs_back_when_it_is_shown_again()
    {
        var list = ShowList("Vertical", 100, length: 480);
        App.Press(_middle);
        App.MoveTo(_middle + new Vector2(0, 400), frames: 5);

        list.Node.SetActive(false);
        // The finger is lifted while the list is hidden, so the list cannot count on this release
        // to end its drag.
        App.Release();
        list.Node.SetActive(true);
        App.Run(2);

        Assert.Equal(0, list.Content.AnchoredPosition.Y, 0.1f);
    }

    private LoopView ShowList(string kind, int total, int length)
    {
        var start = kind == "Vertical" ? "top" : "left";
        var list = Show<LoopView>($"""
            <Node name='List' size='{length}'>
              <{kind}LoopView Viewport='.' Content='Rows' ItemSize='100' ItemSpace='20' ItemOffset='30'/>
              <Node name='Rows' anchor='{start}' pivot='{start}'/>
            </Node>
            """);
        list.Initialize(
            total, 0, _ => new LoopViewItem(new SceneObject("Row")), Delete, (index, item) => _shown[item.Obj] = index);
        return list;
    }

    /// <summary>
    /// Forgets the object before destroying it, so that the checks do not ask a destroyed row for
    /// its place.
    /// </summary>
    private void Delete(LoopViewItem item)
    {
        _shown.Remove(item.Obj);
        item.Obj.Destroy();
    }
}
