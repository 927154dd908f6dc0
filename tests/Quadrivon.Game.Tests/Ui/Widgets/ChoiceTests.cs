/*
 * Checks that a toggle and a tab bar show their state and report changes made by a click, but not
 * those made by code. Callbacks are gathered in a list, which must hold the clicks alone.
 */
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Widgets.Choices;

namespace Quadrivon.Game.Tests.Ui.Widgets;

public sealed class ChoiceTests : WidgetTest
{
    [Fact]
    public void A_toggle_reports_clicks_but_not_what_code_sets()
    {
        var toggle = Show<UIToggle>("""
            <Node name='T' size='200'>
              <Image Mode='Filled'/><UIToggle Fill='.' Handle='H' isOn='true'/><Node name='H' pos='25 5'/>
            </Node>
            """);
        List<bool> reported = [];
        // Attached after the toggle was shown as on, so the list starts empty.
        toggle.actionChange = reported.Add;
        (float, float) Look()
        {
            // Gives the fill and the handle time to move; off and on put the handle at -25 and 25.
            App.Run(0.2f);
            return (toggle.Node.RequireComponent<Image>().FillAmount, toggle.Node.Require("H").AnchoredPosition.X);
        }

        App.Click(toggle.Node);
        Assert.Equal((0, -25), Look());

        toggle.isOn = true;
        Assert.Equal((1, 25), Look());
        Assert.Equal([false], reported);
    }

    [Fact]
    public void A_tab_bar_follows_clicks_and_ignores_indices_that_name_no_tab()
    {
        static string Tab(int i) => $"""
            <Node name='T{i}' size='100' pos='{i * 200} 0'>
              <Button/><UITabElement TabBtn='.' ActiveObj='On' RedPoint='Dot'/>
              <Node name='On'/><Node name='Dot'/>
            </Node>
            """;
        var bar = Show<UITabView>($"<Node name='Bar'><UITabView TabElements='T0, T1'/>{Tab(0)}{Tab(1)}</Node>");
        List<int> reported = [];
        // The first tab is chosen without a report, which is why the list below holds only 1.
        bar.Init(reported.Add, beginTab: 0);

        App.Click("Bar/T1");
        // With two tabs, the indices 2 and -1 lie just outside either end and must change nothing,
        // nor throw.
        bar.ChangeToTab(2);
        bar.SetRedPointState(-1, true);
        bar.SetRedPointState(2, true);
        bar.SetRedPointState(0, true);

        Assert.Equal([1], reported);
        Assert.Equal(
            [(false, true), (true, false)],
            bar.TabElements.Select(tab => (tab.ActiveObj!.ActiveSelf, tab.RedPoint!.ActiveSelf)));
    }
}
