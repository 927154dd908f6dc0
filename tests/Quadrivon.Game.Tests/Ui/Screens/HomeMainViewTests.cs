/*
 * Drags a pager of three pages with a simulated finger and measures where the pages come to lie.
 * ShowPager builds the pager and starts it at a given page, with the open home page as its owner,
 * and XOf reads a page's place on the screen. Page turns are judged after the release, the
 * following of the finger before it.
 */
using System.Numerics;
using Quadrivon.Game.Tests.Ui.Widgets;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Screens.HomePage;
using Quadrivon.Game.Ui.Screens.HomePage.Tabs;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class HomeMainViewTests : WidgetTest
{
    private static readonly Vector2 _middle = new(432, 768);

    /// <summary>
    /// From page 0 a swipe of -3 turns to page 1 and one of -2 does not. A swipe of 300 at page 0
    /// or of -300 at page 2 has no page to go to, so no index change may be reported.
    /// </summary>
    [Theory]
    [InlineData(0, -3, 1)]
    [InlineData(0, -2, 0)]
    [InlineData(1, 300, 0)]
    [InlineData(0, 300, 0)]
    [InlineData(2, -300, 2)]
    public void A_swipe_of_more_than_two_units_turns_one_page_if_there_is_one(int from, float swipe, int to)
    {
        var pager = ShowPager(from);
        var turns = new List<int>();
        pager.OnIndexChange += turns.Add;

        App.Drag(_middle, _middle + new Vector2(swipe, 40));
        App.Run(0.2f);

        Assert.Equal(from == to ? [] : [to], turns);
        Assert.Equal(_middle.X, XOf(pager, to), 0.01f);
        Assert.Equal(1010, XOf(pager, 1) - XOf(pager, 0), 0.01f);
    }

    /// <summary>
    /// A swipe of -200 uncovers page 1 and moves page 0 by the full 200; one of 200 pulls past the
    /// first page and moves it by 200 / 5 = 40.
    /// </summary>
    [Theory]
    [InlineData(-200, -200)]
    [InlineData(200, 40)]
    public void The_pages_follow_the_finger_but_only_a_fifth_of_the_way_past_an_end(float swipe, float moved)
    {
        var pager = ShowPager(0);

        App.Press(_middle);
        App.MoveTo(_middle + new Vector2(swipe, 0), frames: 10);

        Assert.Equal(_middle.X + moved, XOf(pager, 0), 0.01f);
    }

    private float XOf(HomeMainView pager, int page) => App.PointOf(pager.GetPageElement(page)!.Node).X;

    private HomeMainView ShowPager(int index)
    {
        var pager = Show<HomeMainView>("""
            <Node name="Pager" size="1000 800">
              <HomeMainView EnableDrag="true" PageParent="Pages" PageElements="Pages/A, Pages/B, Pages/C" />
              <Node name="Pages">
                <Node name="A"><DemoPageElement /></Node>
                <Node name="B"><DemoPageElement /></Node>
                <Node name="C"><DemoPageElement /></Node>
              </Node>
            </Node>
            """);
        var home = App.Game.UIMgr.GetPage<HomePageLogic>(UIType.HomePage)!;
        pager.Init(home.UI, home, index);
        return pager;
    }
}
