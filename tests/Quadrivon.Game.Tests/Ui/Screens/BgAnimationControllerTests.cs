/*
 * Plays the two clips named in DaylightAnims on one node and checks, 0.6 seconds after Init, that
 * its position and its x scale have both changed, so a clip that took the other's place would be
 * noticed.
 */
using Quadrivon.Game.Tests.Ui.Widgets;
using Quadrivon.Game.Ui.Screens.HomePage;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class BgAnimationControllerTests : WidgetTest
{
    [Fact]
    public void Every_named_clip_loops_beside_the_others()
    {
        var background = Show<BgAnimationController>("""
            <Node name="Sky">
              <CanvasGroup />
              <Animator Clips="Clips/LocalSurvey/parts.anim" />
              <BgAnimationController Skeleton="." DaylightAnims="turn, chosen" />
            </Node>
            """);

        background.Init();
        App.Run(0.6f);

        Assert.NotEqual(0, background.Node.AnchoredPosition.X);
        Assert.NotEqual(1, background.Node.LocalScale.X);
    }
}
