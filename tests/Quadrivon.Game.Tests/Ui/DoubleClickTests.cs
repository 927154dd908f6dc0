/*
 * Checks that a hasty second click on a button changes nothing. For each screen it notes where the
 * buttons are, then plays one click and two clicks at every such point, each in an app of its own,
 * and compares what is left. Show builds the same starting state each time, and Outcome turns the
 * end state into one string, so any difference can be read in the failed assertion.
 */
using System.Numerics;
using Quadrivon.Engine.Text;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui;
using Quadrivon.Harness;
using Quadrivon.Harness.Playing;
using Quadrivon.Harness.Services;

namespace Quadrivon.Game.Tests.Ui;

public sealed class DoubleClickTests
{
    private const float BetweenClicks = 0.3f;

    public static TheoryData<UIType> Screens => [.. Enum.GetValues<UIType>().Except([UIType.ToastDialog])];

    /// <summary>Also tries the places of the buttons that lie below a dialog, which its closing uncovers.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void A_double_click_anywhere_but_on_a_switch_does_what_one_click_does(UIType screen)
    {
        (string Path, Vector2 Point)[] buttons;
        // Only the points are kept from this app, since the clicks are played in new ones that no
        // earlier click has changed.
        using (var app = Show(screen))
        {
            buttons = [.. Shown<Button>(app).Select(button => (button.Node.Path, app.PointOf(button.Node)))];
        }

        // Assert.All passes on an empty list, so a screen without buttons has to fail here.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.Equal(
            Outcome(screen, button.Point, isDouble: false), Outcome(screen, button.Point, isDouble: true)));
    }

    private static TestApp Show(UIType screen)
    {
        var app = new TestApp();
        var player = new Player(app).Returning(SavedGame.Of(["###....."], [101, 101, 101], score: 120)).StartUp();
        // These screens belong to a game, so one is opened beneath them first.
        if (screen is UIType.PlayPage or UIType.GameSettingDialog or UIType.ResultPage)
        {
            player.OpenGame();
        }

        SampleScreens.Open(app, screen);
        app.Run(2);
        return app;
    }

    private static IEnumerable<T> Shown<T>(TestApp app)
        where T : class => app.Game.UIMgr.Root.GetComponentsInChildren<T>();

    /// <summary>The pages, texts, events and web pages that the player is left with.</summary>
    private static string Outcome(UIType screen, Vector2 point, bool isDouble)
    {
        using var app = Show(screen);
        // Drops the calls made while the screen opened, so that only events caused by the taps are
        // compared.
        app.Machine.Native.Calls.Clear();
        app.Tap(point);
        app.Run(BetweenClicks);
        // What was hit is known only from its event. A second tap would rightly turn a switch
        // back, so it is left out and both outcomes are made with one tap.
        var isSwitch = app.Machine.Native.SentEvents().Any(sent => sent.Name == "sw_click");
        if (isDouble && !isSwitch)
        {
            app.Tap(point);
        }

        app.Run(2);
        Assert.Empty(app.Errors);
        return string.Join(
            " | ",
            [
                .. app.Machine.Native.SentEvents().Select(sent => sent.Name),
                .. app.Machine.Shell.OpenedUrls.Select(Path.GetFileName),
                .. Enum.GetValues<UIType>().Where(app.Game.UIMgr.IsPageOpen).Select(page => page.ToString()),
                .. Shown<Label>(app).Select(label => label.Text),
            ]);
    }
}
