/*
 * Exercises the debugging aids of the play page: forced boards, slots, combos, scores, deals and
 * endings, plus the feedback key and the trash area. The constructor resumes a saved game with an
 * empty board, a single brick in slot 0 and 777 points, and the tests build on that state. Most
 * effects are read back through the player, the labels on the page or the reported events.
 */
using System.Numerics;
using Quadrivon.Engine.Input;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;
using Quadrivon.Game.Flow.Debugging;
using Quadrivon.Game.Ui;
using Quadrivon.Harness.Playing;

namespace Quadrivon.Game.Tests.Flow;

public sealed class DebuggingTests : PlayTest
{
    public DebuggingTests() => Player.Returning(SavedGame.Of([], [OneBrick, Empty, Empty], score: 777)).OpenGame();

    private DebugHandler Debug => Player.Controller.DebugHandler;

    private IEnumerable<string> Texts =>
        Player.Controller.View.Node.GetComponentsInChildren<Label>().Select(label => label.Text);

    [Fact]
    public void A_preset_position_can_be_changed_and_played()
    {
        var preset = BoardSet.Get(2);
        // Asking twice for a preset gives the same object, and an unknown number throws.
        Assert.Same(preset, BoardSet.Get(2));
        Assert.Throws<KeyNotFoundException>(() => BoardSet.Get(6));

        Debug.SetBoard(preset.Board, preset.Slots);
        Assert.Equal([.. Enumerable.Repeat(".#######", 7), "........"], Player.Board);
        Debug.SetSlot(2, ThreeAcross);
        Assert.Equal([111, 113, ThreeAcross], Player.Slots);

        Debug.SetCombo(1);
        Debug.CreateCombo();
        // The block fills the open first column in four of the seven rows, so those rows clear:
        // 777 + 4 + 480 = 1261.
        Player.Drop(0, 0, 0);

        // Four bricks, and four rows at the third step of a combo.
        Assert.Equal(777 + 4 + (4 * 4 * 3 * 10), Player.Score);
    }

    [Fact]
    public void The_score_the_dealing_and_the_end_can_be_forced()
    {
        Debug.AddScore(23);
        Assert.Equal(2, Texts.Count(text => text == "800"));

        Debug.EnableBigBlockAlgo(true);
        // Playing the only block empties the slots, and the deal that follows is the first one
        // under the forced algorithm.
        Player.Play();
        Player.WaitForTurn();
        Assert.Equal([ThreeByThree, ThreeByThree, ThreeByThree], Player.Slots);

        Debug.Fail();
        Player.WaitFor(UIType.ResultPage);
        // 777 saved, 23 added and 1 for the brick just played make 801.
        Assert.Equal("game_end ending 801", GameEvents[^1]);
    }

    [Fact]
    public void One_runner_can_be_made_to_deal_until_it_is_taken_off()
    {
        // A runner that is forced on the game reports no tag.
        const int lastResort = 999;

        Debug.SetRoundTagId(lastResort);
        Player.Play();
        Assert.Equal(0, NextDealersTag());

        Debug.SetRoundTagId(-1);
        // Three moves use up the blocks already dealt, so the next deal is made without the forced
        // runner.
        Player.Play(moves: 3);
        Assert.NotEqual(0, NextDealersTag());

        int NextDealersTag()
        {
            Player.WaitForTurn();
            // The tag is read from the stored play data, so the game has to be saved first.
            Player.Controller.SaveGame();
            return App.Game.PlayDataMgr.InGame.Round.GenData.TagId;
        }
    }

    [Fact]
    public void Holding_Q_plays_the_feedback_of_a_blank_drop()
    {
        new SceneObject("Debugger", App.Stage.Root).AddComponent<EffectDebugger>();
        App.Run(1);
        Assert.Contains("777", Texts);

        App.Stage.Input.QueueKeyDown(Key.Q);
        App.Step(5);
        App.Stage.Input.QueueKeyUp(Key.Q);
        App.Run(2);

        // The key changes only what the label shows; the game's score stays at 777.
        Assert.DoesNotContain("777", Texts);
        Assert.Equal(777, Player.Score);
    }

    [Fact]
    public void The_trash_slot_knows_its_area_borders_included()
    {
        var area = new SceneObject("Trash", App.Stage.Root) { Size = new Vector2(4, 2), LocalPosition = new(5, 0) };
        var trash = area.AddComponent<TrashSlot>();

        // The area is centred on (5, 0), so it spans x 3 to 7 and y -1 to 1. Two opposite corners
        // count as inside, and 0.1 beyond an edge counts as outside.
        Vector2[] points = [new(5, 0), new(3, -1), new(7, 1), new(7.1f, 0), new(5, -1.1f)];

        Assert.Equal([true, true, true, false, false], points.Select(trash.IsInTrashSlot));
    }
}
