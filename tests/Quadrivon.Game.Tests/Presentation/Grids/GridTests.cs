/*
 * Checks the geometry of the board and the slot, and the reuse of brick views. Cells are turned
 * into local or world positions and back, on a board that is also moved, scaled and flattened. The
 * reuse test dirties a view, removes its piece and expects the same view to return clean.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Pieces.Kinds;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Grids;

namespace Quadrivon.Game.Tests.Presentation.Grids;

public sealed class GridTests : BoardTest
{
    [Fact]
    public void A_cell_and_its_world_position_lead_to_each_other_wherever_the_board_is()
    {
        Assert.Equal(97, Board.BlockSizeX);
        Assert.Equal(new Vector2(-342.5f, 342.5f), CentreOf(0, 0));
        var atRest = Board.GetWorldPosWithRowCol(7, 2);

        (Board.Node.LocalPosition, Board.Node.LocalScale) = (new Vector2(130, -70), new Vector2(0.6f));

        // Makes sure that the move really changed world positions, since the round trip below
        // would otherwise prove nothing about it.
        Assert.NotEqual(atRest, Board.GetWorldPosWithRowCol(7, 2));
        Assert.All(
            Enumerable.Range(0, 64).Select(index => new Vector2Int(index % 8, index / 8)),
            cell => Assert.Equal(cell, Board.GetRowColWithWorldPos(Board.GetWorldPosWithRowCol(cell.X, cell.Y))));
        // A scale of zero puts all cells on one point, so no cell can be found and the answer is
        // (-1, -1).
        Board.Node.LocalScale = Vector2.Zero;
        Assert.Equal(new Vector2Int(-1, -1), Board.GetRowColWithWorldPos(atRest));
    }

    /// <summary>
    /// Positions are counted in widths of 97 from the left edge at -391.5. The border at 3 lies
    /// between columns 2 and 3 and gives 2, while the one at 4 lies between 3 and 4 and gives 4.
    /// Outside the board the column is not clamped.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(-0.5f, -1)]
    [InlineData(8.5f, 8)]
    public void A_border_belongs_to_the_even_column_and_columns_go_on_outside(float cellsFromLeft, int column) =>
        Assert.Equal(column, Board.GetRowColWithLocalPos(new Vector2((cellsFromLeft * 97) - 391.5f, 0)).X);

    [Fact]
    public void A_piece_gets_one_view_and_a_reused_view_keeps_nothing_of_its_last_piece()
    {
        var red = Brick.CreateNormal(EBlockColor.Red);
        var view = Put<NormalBrickView>(red, 2, 5);
        // Neither the same piece again nor a plot may add a view, so Blocks keeps one entry.
        Board.Add(red, withShadow: true);
        Board.Add(new NormalPlot(), withShadow: false);
        Assert.Single(Board.Blocks);
        Assert.Equal(CentreOf(2, 5), view.Node.LocalPosition);

        // Leaves grey, a hint and a half-played clear animation on the view, so that Remove or the
        // next use has something to reset.
        view.SetGray(true, 0.5f, isNeedAni: true);
        view.SetGray(true, 0, isNeedAni: false);
        view.SetHint(EBlockColor.Green);
        view.PlayClearAni(0, clearCount: 2, null);
        App.Step(5);
        Board.Remove(red.Id);

        Assert.Same(view, Put<NormalBrickView>(Brick.CreateNormal(EBlockColor.Yellow)));
        // Gives an animation left over from the last piece time to spoil the new one.
        App.Run(1);
        var image = view.Node.Require<Image>("Root/Image");
        Assert.Equal(["brick_yellow"], SpritesOf(view.Node));
        Assert.Equal((1, Vector2.One, 0), (image.Alpha, image.Node.LocalScale, image.Node.Rotation));
    }

    [Fact]
    public void A_slot_centres_its_block_and_anchors_it_on_the_origin_cell()
    {
        var slot = Include<SlotChess>("PlayPage/SlotGrid");
        var shape = new BlockShape();
        foreach (var (x, y) in new[] { (0, 0), (-2, 1), (-1, 1), (0, 1) })
        {
            shape.AddBrick(x, y, Brick.CreateNormal(EBlockColor.Blue));
        }

        slot.SetBlockSlot(shape);

        // The bricks span 3 by 2 cells of 98, hence 294 by 196. The origin cell is the right one
        // of the upper row: one cell right of the centre and half a cell above it, hence (98, 49).
        Assert.Equal(new Vector2(294, 196), slot.Node.Size);
        Assert.Equal(new Vector2(98, 49), slot.Anchor?.Node.LocalPosition);
        Assert.Equal(slot.Anchor?.Node.WorldPosition, slot.GetAnchorWorldPos());
        // Spacing widens the step from 98 to 100, so the brick at (-2, 1) sits one step left and
        // half a step down.
        slot.SetSpace(2);
        Assert.Equal(new Vector2(-100, -50), slot.GetBlockEffect(shape.Bricks[1].Id)?.Node.LocalPosition);

        slot.EnableBlockOutline(false);
        // No brick has the id -1, and it must be passed over.
        slot.SetHintEffect([shape.Bricks[0].Id, -1], EBlockColor.Red);
        Assert.Equal(["lit_red", "brick_blue", "brick_blue", "brick_blue"], SpritesOf(slot.Node));
    }
}
