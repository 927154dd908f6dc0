/*
 * Checks the debug panel for experiments from opening to closing: it calculates the table of
 * groups, then enters an id that becomes the player's, after which the tool no longer opens.
 */
using Quadrivon.Engine.Text;
using Quadrivon.Game.Services.AbTests;
using Quadrivon.Harness;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Services;

public sealed class AbTestPanelTests
{
    [Fact]
    public void The_panel_tabulates_the_groups_and_then_forces_the_chosen_one()
    {
        using var app = new TestApp().RunUntilInitialized();
        var ownGroup = ABTestManager.GetPlayerId();
        // The answer depends on the id being tried: ids of one digit fall into value 1 and those
        // from 10 on into value 2, which gives the table two known rows.
        app.Machine.Native.On(
            ServiceClasses.AbTests, "getAbTestData", _ => $$"""{"short":{{ABTestManager.GetPlayerId().Length}}}""");
        var showing = app.Game.StartRoutine(GameABTest.ShowAbTestDebugTool());

        app.Click("ABTestDebugTool/Panel/Calculate");
        app.RunUntil(() => app.Find("ABTestDebugTool/Panel/Result").ActiveSelf);

        Assert.StartsWith(
            "[short]-(1):0 1 2 3 4 5 6 7 8 9\n[short]-(2):10 11 ",
            app.Find("ABTestDebugTool/Panel/Result/Text").RequireComponent<Label>().Text);
        // Calculating tries out many ids, so the player's own has to be back afterwards.
        Assert.Equal(ownGroup, ABTestManager.GetPlayerId());

        app.Click("ABTestDebugTool/Panel/Zero");
        app.Click("ABTestDebugTool/Panel/Plus");
        app.Click("ABTestDebugTool/Panel/Enter");
        app.Step();

        Assert.True(showing.IsDone);
        Assert.Equal("01", ABTestManager.GetPlayerId());
        // Once an id has been forced, asking for the tool again finishes at once.
        Assert.True(app.Game.StartRoutine(GameABTest.ShowAbTestDebugTool()).IsDone);
        Assert.Empty(app.Errors);
    }
}
