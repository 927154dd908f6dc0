/*
 * Opens each screen of the table in a new app, checks its texts, and closes it again without
 * errors. The starting state and the arguments depend on the screen, so that each has something to
 * show.
 */
using Quadrivon.Engine.Text;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Pages;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Ui;

public sealed class ScreenTableTests
{
    public static TheoryData<UIType> Screens => [.. Enum.GetValues<UIType>()];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_opens_with_its_texts_translated_and_on_the_screen_and_closes_again(UIType screen)
    {
        using var app = new TestApp();
        new Player(app).Returning(history: root => root.LocalSurveyData.Finished = screen != UIType.LocalSurveyDialog);
        app.RunUntilInitialized().Run(1);
        var pages = app.Game.UIMgr;

        pages.ChangeScene(screen, new UIParam(), SampleScreens.ArgumentsOf(screen));
        app.Run(2);
        // The picture is thrown away unread; only the drawing of it matters.
        app.TakePicture(135, 240).Dispose();

        Assert.True(pages.IsPageOpen(screen));
        var labels = pages.GetPage<BasePage>(screen)!.Node.GetComponentsInChildren<Label>().ToArray();
        // Needed because the checks below would also pass on a screen with no text at all.
        Assert.Contains(labels, label => label.Text.Length > 0);
        Assert.All(labels, label =>
        {
            // Catches a text key shown in place of its translation, such as "home_title" or
            // "home.title". A full stop followed by a space does not match.
            Assert.DoesNotMatch(@"^\w+[._]\w", label.Text);
            // A label without glyph bounds has nothing to measure and is skipped. For the others
            // only the left and right edges are checked, not the height.
            if (label.GlyphBounds?.Transform(label.Node.WorldMatrix) is { } ink)
            {
                Assert.InRange(app.PointOf(ink.Min).X, 0, app.Stage.Camera.ScreenSize.X);
                Assert.InRange(app.PointOf(ink.Max).X, 0, app.Stage.Camera.ScreenSize.X);
            }
        });

        pages.ClosePage(screen);
        app.Run(1);
        Assert.False(pages.IsPageOpen(screen));
        Assert.Empty(app.Errors);
    }
}
