/*
 * Follows the loading screen and the leaf transition along their timelines, running the game for
 * fractions of a second and looking at opacity, activity and pixels. The waits within a test add
 * up, so changing one shifts the moments that follow it.
 */
using Quadrivon.Engine.Templates;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Tests.Flow;
using Quadrivon.Game.Ui;
using Quadrivon.Game.Ui.Screens.Loading;

namespace Quadrivon.Game.Tests.Ui.Screens;

public sealed class LoadingTests : PlayTest
{
    /// <summary>
    /// The checks fall at 0.75, 2.35, 2.75, 3.35 and 3.5 seconds. The play button can be pressed as
    /// soon as the picture starts to fade, while loading counts as over only some time after the
    /// picture has gone.
    /// </summary>
    [Fact]
    public void A_returning_player_sees_the_whole_intro_which_then_dissolves_into_the_home_page()
    {
        Player.Returning();
        var (icon, picture) = (Picture("Emblem/Icon"), Picture("Phone"));
        App.Run(0.75f);
        var play = Player.Find(UIType.HomePage, "Content/PlayBtnArea/Play");
        Assert.Equal(0, icon.Alpha);

        App.Run(1.6f);
        Assert.Equal((1, 1, false), (icon.Alpha, picture.Alpha, App.CanPress(play)));

        App.Run(0.4f);
        Assert.InRange(picture.Alpha, 0.1f, 0.9f);
        Assert.True(App.CanPress(play));

        App.Run(0.6f);
        Assert.Equal((0, true), (picture.Alpha, App.IsLoading));

        App.Run(0.15f);
        Assert.False(App.IsLoading);
    }

    /// <summary>
    /// The run stops when the play page is open, so the loading screen must have gone by that very
    /// frame.
    /// </summary>
    [Fact]
    public void For_a_new_player_it_waits_below_the_survey_and_goes_in_the_frame_that_opens_the_tutorial()
    {
        App.RunUntilInitialized();
        Player.Click(UIType.LocalSurveyDialog, "Dialog/Content/Top/Skip");
        App.Run(0.45f);
        Assert.True(App.IsLoading);

        App.RunUntil(() => Player.IsOpen(UIType.PlayPage), withinSeconds: 0.1f);
        Assert.False(App.IsLoading);
    }

    [Fact]
    public void The_leaves_cover_the_screen_between_the_halves_of_a_transition_and_then_go()
    {
        Player.Returning().StartUp();
        var transition = ResManager.LoadAsset<Template>("Prefab/Transition/Transition.prefab")!
            .Instantiate<TransitionHelper>(App.Find(QuadrivonApp.CanvasName));
        transition.Init();
        Assert.False(transition.Node.ActiveSelf);

        // Covering takes between 0.45 and 0.55 seconds. The picture is taken right then, before
        // the leaves are sent away again.
        var covering = transition.PlayInAnim();
        App.Run(0.45f);
        Assert.False(covering.IsDone);
        App.RunUntil(() => covering.IsDone, withinSeconds: 0.1f);
        using var picture = App.TakePicture(54, 96);
        // Leaves are told by their colour: a single pixel that is not greener than it is blue
        // means a gap in the cover.
        Assert.All(picture.Pixels, pixel => Assert.True(pixel.Green > pixel.Blue));

        var uncovering = transition.PlayOutAnim();
        App.Run(0.5f);
        Assert.Equal((true, false), (uncovering.IsDone, transition.Node.ActiveSelf));
    }

    private Image Picture(string path) => App.Find($"LoadingUI/{path}").RequireComponent<Image>();
}
