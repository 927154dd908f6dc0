/*
 * Follows the three-lesson tutorial from a first launch into an ordinary game, then tries slips,
 * exits and odd saved data. A lesson is recognised by its brick count, which is also its starting
 * score, and by the one block in the middle slot. The hand is looked up in the scene and the
 * progress in the guide store, so the tests compare what is shown with what is recorded.
 */
using Quadrivon.Core.Store.Player;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Game.App.Effects.Behaviours;
using Quadrivon.Game.Flow.States;
using Quadrivon.Game.Ui;
using Quadrivon.Session.Progress;

namespace Quadrivon.Game.Tests.Flow;

public sealed class TutorialTests : PlayTest
{
    private const EGuideType Guide = EGuideType.FirstGameGuide;

    /// <summary>
    /// Looked up on each use, so no manager is kept across App.Restart.
    /// </summary>
    private GuideStoreManager Guides => App.Game.DataMgr.GuideStoreMgr;

    /// <summary>
    /// Null when there is no hand; SingleOrDefault throws if there are two, so a look also proves
    /// there is at most one.
    /// </summary>
    private SceneObject? Hand => App.Stage.Root.GetComponentsInChildren<TutorialHandPfx>().SingleOrDefault()?.Node;

    [Fact]
    public void A_first_launch_leads_through_three_lessons_into_an_ordinary_game()
    {
        (int Shape, int X, int Y, int Bricks, int ScoreAfter)[] lessons =
            [(105, 3, 4, 21, 84), (111, 3, 2, 28, 152), (153, 6, 5, 28, 234)];
        Player.OpenGame();

        foreach (var (done, lesson) in lessons.Index())
        {
            Assert.Equal(EGameState.Guide, Player.State);
            Assert.Equal([Empty, lesson.Shape, Empty], Player.Slots);
            // The score starts again from the brick count: lesson one ends on 84, yet lesson two
            // opens with 28 bricks and 28 points.
            Assert.Equal((lesson.Bricks, lesson.Bricks), (BrickCount, Player.Score));
            // The step equals the lessons already done, 0 to 2, and the best score stays at 0
            // throughout.
            Assert.Equal((0, done), (App.Game.PlayDataMgr.GetBestScore(), Guides.GetStep(Guide)));
            Assert.NotNull(Hand);

            Player.Drop(1, lesson.X, lesson.Y);
            App.Run(1.15f);
            Assert.Equal((0, lesson.ScoreAfter), (BrickCount, Player.Score));
            Assert.Null(Hand);
            // Holds after the third lesson too: the guide is marked finished only later, on the
            // way to the next turn.
            Assert.False(Guides.IsGuideFinished(Guide));
            App.Run(0.15f);
            Player.WaitForTurn();
        }

        Assert.Equal(EGameState.Idle, Player.State);
        Assert.True(Guides.IsGuideFinished(Guide));
        // The last lesson's 234 points carry over into the ordinary game, which begins on an empty
        // board in round 1.
        Assert.Equal((0, 234, 1), (BrickCount, Player.Score, Player.Controller.Handler.GetRoundNum()));
        Assert.DoesNotContain(Empty, Player.Slots);
        Assert.Equal(0, NewGames);

        Player.Click(UIType.PlayPage, SettingsButton);
        Player.WaitFor(UIType.GameSettingDialog);
        App.Restart();
        // With the guide finished, a restart leads to the home page, and opening the game resumes
        // the saved 234 points.
        Player.StartUp();
        Assert.True(Player.IsOpen(UIType.HomePage));
        Assert.Equal(234, Player.OpenGame().Score);
    }

    [Fact]
    public void The_hand_goes_from_the_slot_to_the_gap_again_and_again()
    {
        Player.OpenGame();
        var slot = App.PointOf(Player.Slot(1).Node);
        var gap = App.PointOf(Player.Controller.View.GetWorldPosWithRowCol(new(4, 4)));

        // Seeing the gap a second time proves that the movement repeats.
        foreach (var place in new[] { gap, slot, gap })
        {
            App.RunUntil(() => (App.PointOf(Hand!.WorldPosition) - place).Length() < 1, withinSeconds: 3);
        }
    }

    [Theory]
    [InlineData("a drop on other free cells")]
    [InlineData("a tap")]
    [InlineData("a pause")]
    public void The_block_and_the_hand_come_back_after(string slip)
    {
        Player.OpenGame().PickUp(1);
        Assert.Null(Hand);

        if (slip != "a tap")
        {
            Player.CarryTo(2, 4);
        }

        if (slip == "a pause")
        {
            // The block is now over the cell that solves the lesson, yet the release after the
            // pause must not place it: the pause has to cancel the carry.
            Player.CarryTo(3, 4);
            App.Pause();
            App.Resume();
        }

        App.Release();
        App.Run(0.2f);
        Assert.NotNull(Hand);
        Assert.Equal((21, 21), (BrickCount, Player.Score));

        Player.Drop(1, 3, 4);
        Assert.Equal(0, BrickCount);
    }

    [Fact]
    public void Neither_the_back_key_nor_the_settings_button_leaves_a_lesson()
    {
        Player.OpenGame();

        App.PressKey(Key.Escape);
        App.Tap(App.PointOf(Player.Find(UIType.PlayPage, SettingsButton)));
        App.Run(1);

        Assert.Equal(EGameState.Guide, Player.State);
        Assert.False(Player.IsOpen(UIType.GameSettingDialog));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_left_midway_begins_again(bool byQuitting)
    {
        Player.OpenGame().Drop(1, 3, 4);
        Player.WaitForTurn();
        // Leaves the second lesson with a block still in the hand.
        Player.PickUp(1);

        if (byQuitting)
        {
            App.Restart();
        }
        else
        {
            App.Game.UIMgr.ChangeScene(UIType.HomePage, new UIParam());
            App.Release();
        }

        Player.OpenGame();
        // The step still reads 1 while the board is back at lesson one's 21 bricks, so the stored
        // step does not choose the lesson.
        Assert.Equal((21, 21, 1), (BrickCount, Player.Score, Guides.GetStep(Guide)));
        Assert.Equal(234, Player.PlayTutorial().Score);
    }

    [Theory]
    [InlineData(-7)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void A_saved_step_never_decides_where_the_tutorial_begins(int step)
    {
        Player.WithSavedState(root => root.Guide.ElementData.Add(new GuideElementData((int)Guide) { Info = step }));

        Assert.Equal(21, Player.OpenGame().Score);

        Player.PlayTutorial();
        Assert.True(Guides.IsGuideFinished(Guide));
    }

    [Fact]
    public void A_player_whose_guide_record_was_lost_keeps_their_best_score()
    {
        // A best score and finished games without a guide record still lead to the tutorial, whose
        // 234 points must not replace the 5000.
        Player.WithSavedState(root => (root.GlobalGame.BestScore, root.GlobalGame.FinishedCount) = (5000, 12));

        Player.PlayTutorial();

        Assert.Equal(5000, App.Game.PlayDataMgr.GetBestScore());
    }
}
