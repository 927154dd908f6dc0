/*
 * Checks how blocks are picked up from the slots, carried and put down. Most tests resume a drawn
 * board, move the finger in screen points, let frames pass and then read the board, the block's
 * position or a picture of the page. Position checks turn world positions into screen points,
 * where a smaller y is higher. The helpers at the end list the cells a shape fits, steer the
 * finger until the block gets to one, sample colours and measure allocation.
 */
using System.Numerics;
using Quadrivon.Board;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Slots;
using Quadrivon.Game.Tests.Presentation.Play;
using SkiaSharp;

namespace Quadrivon.Game.Tests.Presentation.Slots;

public sealed class DraggingTests : PlayViewTest
{
    /// <summary>
    /// Columns 5 to 7 of row 4 are open, just wide enough for the three-wide block at (5, 4).
    /// </summary>
    private static readonly string[] _almostFullRow = ["", "", "", "", "01234...", "5"];

    private SlotView Middle => Player.Slot(1);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_shape_reaches_every_cell_from_any_press_without_leaving_the_window(int slotId)
    {
        Resume([], [OneBrick, OneBrick, OneBrick]);
        var slot = Player.Slot(slotId);
        var area = slot.Node.WorldBounds;
        // A slot takes a third of the screen's width, so the corners pressed below include points
        // close to the window's edges.
        Assert.Equal(App.Stage.Camera.ScreenSize.X / 3, App.PointOf(area.Max).X - App.PointOf(area.Min).X, 0.1f);

        foreach (var shapeId in ConfBlockShape.Data.Keys)
        {
            var offer = new BlockSlot(slotId);
            offer.ResetBlockId(shapeId, color: 0);

            // The far corners of the slot leave the finger the least room.
            foreach (var corner in (Vector2[])[new(0.002f), new(0.998f)])
            {
                // The slot is filled anew for each corner and without the birth animation, since a
                // block being born cannot be picked up.
                slot.FillZone(offer.Shape, delay: 0, isNeedBornAnim: false);
                App.Press(App.PointOf(area.At(corner)));
                App.Run(0.1f);
                // The shape's id stands on both sides only so that a failure names the shape as
                // well as the cell.
                Assert.All(PlacesFor(offer.Shape), cell => Assert.Equal((shapeId, cell), (shapeId, Reach(slot, cell))));
                // The block goes home before the finger lets go, so the sweep does not turn into
                // drops on the board.
                slot.BackToZone();
                App.Release();
            }
        }
    }

    [Fact]
    public void A_block_is_lifted_clear_of_the_finger_and_keeps_its_distance_sideways()
    {
        Resume([], [Empty, ThreeAcross, Empty]);
        var press = App.PointOf(Middle.Node) + new Vector2(70, 0);

        App.Press(press);
        App.Run(0.2f);
        // The finger pressed 70 right of the block's middle, so the middle stays 70 to its left
        // and only rises, by 197.
        AssertBlockAt(press + new Vector2(-70, -197), scale: 1);

        App.MoveTo(press + new Vector2(100, -500));
        // Sideways the block follows one to one, 100 - 70 = 30. Upwards it gains a further 100 on
        // a finger that rose by 500.
        AssertBlockAt(press + new Vector2(30, -500 - 197 - 100), scale: 1);
    }

    [Fact]
    public void A_tap_lifts_the_block_and_sends_it_back()
    {
        Resume([], [Empty, ThreeAcross, Empty]);
        var before = Picture();

        App.Press(App.PointOf(Middle.Node) - new Vector2(0, 100));
        App.Run(0.2f);
        App.Release();
        App.Run(1);

        // Only the pick-up is heard, so the tap did not count as a drop.
        Assert.Equal([SoundIndex.DragUp], Heard.Select(heard => heard.Sound));
        Assert.Equal(before, Picture());
    }

    [Fact]
    public void A_flick_that_is_over_before_the_lift_lands_where_it_was_aimed()
    {
        Resume([], [Empty, ThreeByThree, OneBrick]);
        var press = App.PointOf(Middle.Node);

        // The whole drag fits into one frame, so the release comes before the lift has had time to
        // play; the landing cell must still be the one aimed at.
        App.Drag(press, press + new Vector2(-245, -430), frames: 1);

        Assert.Equal(["###.....", "###.....", "###.....", "........"], Player.Board[..4]);
    }

    [Fact]
    public void A_block_cannot_be_picked_up_while_it_is_being_born()
    {
        Resume([], [Empty, OneBrick, Empty]);
        // Dropping the only block brings new ones, and the run stops in the first frame in which
        // the middle slot holds one, while it is still being born.
        Player.Drop(1, 0, 0);
        App.RunUntil(() => !Middle.IsEmpty);
        // The sounds of the drop are forgotten, so that a sound heard later can only come from the
        // press.
        Heard.Clear();

        App.Press(App.PointOf(Middle.Node));

        Assert.Equal(EDragStatus.Idle, Middle.DragStatus);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("miss")]
    public void A_drag_that_comes_to_nothing_leaves_no_trace(string ending)
    {
        Resume(_almostFullRow, [OneBrick, ThreeAcross, Empty]);
        // The picture is compared byte for byte at the end, which would show a leftover highlight
        // or a block slightly out of place.
        var before = Picture();
        Player.PickUp(1);
        Player.CarryTo(5, 4);

        if (ending == "pause")
        {
            // The pause comes in the middle of the drag, over a gap that fits, so the release
            // after resuming must not place the block.
            App.Pause();
            App.Resume();
        }
        else
        {
            // Column 4 of that row is taken, so the block does not fit there.
            Player.CarryTo(4, 4);
        }

        App.Release();
        App.Run(1);

        Assert.Equal(before, Picture());
    }

    [Fact]
    public void The_dragged_block_covers_the_board_and_the_effects_on_it()
    {
        Resume(["", "", "", "", "3333333."], [ThreeByThree, Empty, OneBrick]);
        Player.PickUp(0);
        // The block is only held here, covering columns 2 to 4 of the red row; the gap in column 7
        // stays uncovered.
        Player.CarryTo(2, 3);
        App.Run(1);
        var alone = ColoursAlongRow(4);

        View.DebugPlayCombo(7);
        App.Run(0.5f);
        var withBadge = ColoursAlongRow(4);

        Assert.Equal(alone[2..5], withBadge[2..5]);
        Assert.All(alone[2..5], colour => Assert.True(colour.Green > colour.Red, "The red bricks show through."));
        // The badge must change the row somewhere, or the equality above would prove nothing about
        // what covers what.
        Assert.NotEqual(alone, withBadge);
    }

    [Fact]
    public void Frames_at_rest_and_in_a_drag_allocate_next_to_nothing()
    {
        Resume(_almostFullRow, [OneBrick, ThreeAcross, Empty]);
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        // Drawing in each frame puts the cost of painting into the measurement; the surface is
        // made beforehand so that it is not counted.
        App.FrameEnded += () => App.Draw(surface.Canvas, 135, 240);
        var atRest = BytesPerFrame(() => App.Run(0.5f));

        Player.PickUp(1);
        Player.CarryTo(5, 4);
        var overGap = App.Finger;
        // The path ends where it began, which lets BytesPerFrame play it twice under the same
        // conditions.
        var inDrag = BytesPerFrame(() =>
        {
            App.MoveTo(overGap - new Vector2(400, 200), frames: 15);
            App.MoveTo(overGap, frames: 15);
            App.Run(0.2f);
        });

        Assert.InRange(atRest, 0, 256);
        Assert.InRange(inDrag, 0, 256);
    }

    [Fact]
    public void A_slot_can_carry_its_block_to_a_cell_by_itself()
    {
        Resume([], [Empty, ThreeAcross, OneBrick]);
        Middle.ChangePlaceMode(EPlaceMode.Auto);
        App.Tap(App.PointOf(Middle.Node));
        // In automatic mode a tap must not lift the block, and the missing pick-up sound shows
        // that it did not.
        Assert.Empty(Heard);

        Middle.AutoDragToPos(View.GetWorldPosWithRowCol(new Vector2Int(5, 0)));
        App.Run(SlotView.AnimLength + 0.1f);

        Assert.Equal(".....###", Player.Board[0]);
    }

    [Fact]
    public void A_block_left_on_the_board_is_lifted_from_there()
    {
        Resume([], [OneBrick, OneBrick, Empty]);
        var cell = new Vector2Int(6, 5);
        // Both slots register for the same cell, but only the middle one has its block there. The
        // press must find that one and leave slot 0 alone.
        var input = BoardView.GetChess().Node.AddComponent<ChessBoardDragInput>();
        input.Init(BoardView);
        input.AddDraggableInput(Middle.DragInput, [cell]);
        input.AddDraggableInput(Player.Slot(0).DragInput, [cell]);
        Middle.PutOnBoard(View.GetWorldPosWithRowCol(cell));
        var press = App.PointOf(View.GetWorldPosWithRowCol(cell));

        App.Press(press);
        App.Run(0.2f);

        AssertBlockAt(press - new Vector2(0, 197), scale: 1);
        Assert.False(Player.Slot(0).IsLifted);
    }

    /// <summary>
    /// Gives the anchor cells at which the whole shape lies on the board. Bricks may lie to the
    /// left of the anchor, so x is checked on both sides; y is checked only against the far edge.
    /// Three across, with offsets 0 to 2, fits at x from 0 to 5.
    /// </summary>
    private static IEnumerable<Vector2Int> PlacesFor(BlockShape shape) =>
        from x in Enumerable.Range(0, CoreDefine.SizeX)
        from y in Enumerable.Range(0, CoreDefine.SizeY)
        where shape.Bricks.All(brick => x + brick.PosX is >= 0 and < CoreDefine.SizeX)
        where shape.Bricks.All(brick => y + brick.PosY < CoreDefine.SizeY)
        select new Vector2Int(x, y);

    /// <returns>How near to that cell a finger inside the window gets the block.</returns>
    private Vector2Int Reach(SlotView slot, Vector2Int cell)
    {
        // The block's lead changes as the finger moves, so one move may miss. Each attempt shifts
        // the finger by the distance still missing, and three are allowed.
        var aim = App.PointOf(View.GetWorldPosWithRowCol(cell));
        var margin = new Vector2(20);
        for (var attempt = 0; attempt < 3 && Landing() != cell; attempt++)
        {
            var finger = App.Finger + aim - App.PointOf(slot.Draggable.GetAnchorPos());
            // The finger is kept 20 from the edges, so a cell that could be reached only from
            // outside the window counts as unreachable.
            App.MoveTo(Vector2.Clamp(finger, margin, App.Stage.Camera.ScreenSize - margin));
        }

        return Landing();

        Vector2Int Landing() => View.GetRowColWithWorldPos(slot.Draggable.GetAnchorPos());
    }

    private void AssertBlockAt(Vector2 point, float scale)
    {
        Assert.Equal(point, Vector2.Round(App.PointOf(Middle.Draggable.GetGeometryPos()) * 10) / 10);
        Assert.Equal(new Vector2(scale), Middle.Draggable.Node.LocalScale);
    }

    /// <summary>
    /// The picture is taken at the size of the screen, so that screen points serve as pixel
    /// positions. The sample lies 20 above each cell's point.
    /// </summary>
    private SKColor[] ColoursAlongRow(int y)
    {
        var screen = App.Stage.Camera.ScreenSize;
        using var picture = App.TakePicture((int)screen.X, (int)screen.Y);
        return
        [
            .. Enumerable.Range(0, CoreDefine.SizeX)
                .Select(x => App.PointOf(View.GetWorldPosWithRowCol(new Vector2Int(x, y))))
                .Select(point => picture.GetPixel((int)point.X, (int)point.Y - 20)),
        ];
    }

    /// <summary>
    /// Averages the bytes over the frames that the second playing takes, on this thread only. The
    /// action must let at least one frame pass and must be repeatable.
    /// </summary>
    private double BytesPerFrame(Action play)
    {
        // The first time round fills the pools and paints the sprites.
        play();
        var (bytes, frames) = (GC.GetAllocatedBytesForCurrentThread(), App.Stage.FrameCount);
        play();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / (App.Stage.FrameCount - frames);
    }
}
