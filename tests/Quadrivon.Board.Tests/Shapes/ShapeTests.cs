/*
 * Checks how slots turn shape ids into bricks, and that the shipped shapes suit the code that uses
 * them. The slot tests refill, empty and misconfigure a slot. The table tests compare shapes by
 * Outline, which ignores position, and look for tilings with CanTile, a search that tries drops on
 * the Handler's board and takes them back.
 */
using Quadrivon.Board.Grid;
using Quadrivon.Board.Pieces;
using Quadrivon.Board.Shapes;
using Quadrivon.Core;
using Quadrivon.Core.Config.Tables;

namespace Quadrivon.Board.Tests.Shapes;

public sealed class ShapeTests : BoardTest
{
    [Fact]
    public void A_slot_is_refilled_with_new_bricks_of_its_colour_and_emptied_by_a_negative_id()
    {
        var slot = new BlockSlot(1);
        var cells = new List<Vector2Int>();
        slot.ResetBlockId(ThreeAcross, (int)EBlockColor.Green);
        slot.ResetBlockId(109, (int)EBlockColor.Red);
        slot.Shape.GetShapes(cells);

        // Offsets count from the anchor and can be negative.
        Assert.Equal([new(0, 0), new(-1, 1), new(0, 1)], cells);
        Assert.All(slot.Shape.Bricks, brick => Assert.Equal(EBlockColor.Red, brick.Color));
        Assert.False(slot.IsEmpty);

        slot.ResetBlockId(BlockSlot.EmptyId, 5);
        Assert.Equal((true, 5, 0), (slot.IsEmpty, slot.Color, slot.Shape.Bricks.Count));
    }

    [Fact]
    public void An_unknown_shape_is_logged_and_played_as_one_brick()
    {
        var slot = new BlockSlot(0);

        slot.ResetBlockId(9, 0);

        // The slot keeps the unknown id, although its shape is the single brick.
        Assert.Equal((9, 1), (slot.CurBlockId, slot.Shape.Bricks.Count));
        Assert.Contains("block config is null : 9", Assert.Single(App.Log.Errors));
        Assert.Same(BlockShapeHelper.Get(OneBrick), BlockShapeHelper.Get(9));
    }

    [Fact]
    public void The_shipped_shapes_are_distinct_and_come_in_every_rotation()
    {
        var shapes = ConfBlockShape.Data.Values.Select(row => row.Shape.Select(cell => (cell.Id, cell.Count))).ToList();
        var outlines = shapes.Select(Outline).ToList();

        Assert.Distinct(outlines);
        // Turns each shape by a quarter: (2, 0) becomes (0, 2). If that turn is in the table for
        // each shape, the half and three-quarter turns are too.
        Assert.All(shapes, cells => Assert.Contains(Outline(cells.Select(cell => (-cell.Count, cell.Id))), outlines));
    }

    [Theory]
    [InlineData(4, 3, new[] { 124, 122, 126 })]
    [InlineData(7, 2, new[] { 123, 128, 130 })]
    [InlineData(2, 6, new[] { 125, 131, 110 })]
    [InlineData(2, 6, new[] { 127, 129, 110 })]
    [InlineData(3, 1, new[] { 105 })]
    [InlineData(1, 4, new[] { 111 })]
    [InlineData(2, 3, new[] { 153 })]
    [InlineData(3, 3, new[] { 119 })]
    public void The_shapes_that_code_names_fill_their_rectangles(int width, int height, int[] ids)
    {
        // Fills everything outside the lower left rectangle, so the shapes have to cover exactly
        // what is left.
        Pave(width, 0, 8 - width, 8);
        Pave(0, height, 8, 8 - height);

        Assert.True(CanTile(ids));
    }

    /// <summary>
    /// Moves the lowest x and y to 0 and sorts the cells, so neither the anchor nor the order of
    /// cells makes two shapes differ.
    /// </summary>
    private static string Outline(IEnumerable<(int X, int Y)> cells) => string.Concat(
        cells.Select(cell => (cell.X - cells.Min(other => other.X), cell.Y - cells.Min(other => other.Y))).Order());

    private bool CanTile(int[] ids)
    {
        // With no shape left to place, just a full board counts; a gap sends the search back.
        if (ids.Length == 0)
        {
            return Handler.GetFillCount() == Handler.GetTotalCount();
        }

        var shape = Shape(ids[0]);
        foreach (var (x, y) in new Footprint(0, 0, 8, 8))
        {
            if (Handler.CanFill(x, y, shape))
            {
                Handler.AddSlot(x, y, shape);
                if (CanTile(ids[1..]))
                {
                    return true;
                }

                // Restores the board before the next anchor is tried. On success the shapes stay
                // in place.
                Handler.RemoveSlot(x, y, shape);
            }
        }

        return false;
    }
}
