/*
 * Checks the hints shown while a block is dragged, and the effects that highlight bricks about to
 * clear. The board tests call the Set, Show and Clear methods of Board and read back visible
 * sprites, marker places and outline edges. The effect tests play a highlight on the image of a
 * brick and check that all its parts are switched off at the end. One test measures that changing
 * hints allocates no memory once the pools are filled.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Overlays.Markers;
using Quadrivon.Game.Presentation.Overlays.Outline;
using Quadrivon.Game.Tests.Presentation.Grids;

namespace Quadrivon.Game.Tests.Presentation.Overlays;

public sealed class DragHintTests : BoardTest
{
    [Fact]
    public void Markers_are_reused_and_each_kind_hides_only_its_own()
    {
        Board.SetCanPutEffect([new(0, 0), new(1, 0), new(2, 0), new(3, 0)], EBlockColor.Blue);
        Board.SetTipEffect([new(7, 7)]);
        // Replaces the four landing markers with two and leaves the tip alone. Red is passed, yet
        // the sprites expected below stay blue: markers in sight keep their colour, and red shows
        // only after the call with null has hidden them.
        Board.SetCanPutEffect([new(4, 4), new(4, 5)], EBlockColor.Red);

        Assert.Equal(["board", "landing_blue", "landing_blue", "tip"], SpritesOf(Board.Node));
        Assert.Equal(
            [CentreOf(4, 4), CentreOf(4, 5), CentreOf(7, 7)],
            Board.Node.GetComponentsInChildren<ChessEffectItem>().Select(marker => marker.Node.LocalPosition));
        // Counting hidden markers too gives the four landing markers and the tip, so the second
        // call made no new ones.
        Assert.Equal(5, Board.Node.GetComponentsInChildren<ChessEffectItem>(includeInactive: true).Count());

        Board.SetCanPutEffect(null, default);
        Board.SetCanPutEffect([new(4, 4)], EBlockColor.Red);
        Assert.Equal(["board", "landing_red", "tip"], SpritesOf(Board.Node));
    }

    [Fact]
    public void A_hinted_brick_takes_the_dragged_colour_and_gets_its_own_back()
    {
        var brick = Brick.CreateNormal(EBlockColor.Blue);
        var view = Put<NormalBrickView>(brick);

        Board.SetHintEffect([brick.Id, -1], EBlockColor.Red);
        Assert.Equal(["lit_red"], SpritesOf(view.Node));
        Board.ClearHintEffect();
        Assert.Equal(["brick_blue"], SpritesOf(view.Node));
    }

    /// <summary>
    /// Lengths are perimeters in cells: one column gives 2 * (8 + 1) = 18, and a crossing row adds
    /// 18 less the 4 sides lost at the shared cell, making 32. Edges can outnumber corners, because
    /// a straight run may be split: two adjacent columns have two sides and two pieces at each end,
    /// 6 edges for 4 corners.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, new int[0], 4, 18, 4)]
    [InlineData(new[] { 3, 4 }, new int[0], 6, 20, 4)]
    [InlineData(new[] { 3 }, new[] { 5 }, 12, 32, 12)]
    [InlineData(new[] { 0 }, new[] { 7 }, 8, 32, 6)]
    [InlineData(new[] { 2, 4 }, new[] { 0, 1 }, 18, 44, 12)]
    public void The_outline_is_a_closed_loop_with_a_corner_at_every_turn(
        int[] columns, int[] rows, int edgeCount, int lengthInCells, int corners)
    {
        // An earlier outline that must vanish completely, or its edges would raise the count and
        // the total length.
        Board.ShowLineClearOutline([1], [1], EBlockColor.Red);
        Board.ShowLineClearOutline(columns, rows, EBlockColor.Green);

        var edges = Board.Node.GetComponentsInChildren<OutlineEffectItem>().Select(edge => edge.Line).ToList();
        Assert.Equal(edgeCount, edges.Count);
        Assert.Equal(lengthInCells * 98, edges.Sum(edge => edge.Length));
        // When the starts and the ends are the same set of points, each edge runs on into another
        // and no end hangs loose.
        Assert.Equal(edges.Select(edge => edge.Start).ToHashSet(), edges.Select(edge => edge.End).ToHashSet());
        Assert.Equal(corners, SpritesOf(Board.Node).Count(sprite => sprite == "corner_green"));

        Board.ClearOutlines();
        Assert.Equal(["board"], SpritesOf(Board.Node));
    }

    [Fact]
    public void Changing_the_hints_allocates_nothing_once_warm()
    {
        var brick = Brick.CreateNormal(EBlockColor.Blue);
        // The arrays are made up front so that their own memory is not counted.
        Put<NormalBrickView>(brick);
        (Vector2Int[] cells, int[] ids, int[] lines) = ([new(1, 1), new(2, 1)], [brick.Id], [0, 1]);

        long ShowAndClear()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Board.SetCanPutEffect(cells, EBlockColor.Red);
            Board.SetHintEffect(ids, EBlockColor.Red);
            Board.ShowLineClearOutline(lines, lines, EBlockColor.Red);
            Board.GetRowColWithWorldPos(Vector2.Zero);
            Board.ClearOutlines();
            Board.ClearHintEffect();
            Board.SetCanPutEffect(null, default);
            // Read before App.Step, so that what the frame itself allocates stays out of the
            // figure.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            App.Step();
            return bytes;
        }

        // ToList runs all five rounds, and only the last must be 0; the earlier ones may allocate
        // while pools fill and code is compiled.
        Assert.Equal(0, Enumerable.Range(0, 5).Select(_ => ShowAndClear()).ToList()[^1]);
    }

    [Fact]
    public void A_brick_highlight_replaces_the_brick_and_leaves_nothing_behind()
    {
        var image = Put<NormalBrickView>(Brick.CreateNormal(EBlockColor.Red)).Node.Require<Image>("Root/Image");
        var effect = Include<BrickClearEffect>("Board/BrickClear");
        var isDone = false;

        // The 0.2 is a delay: at 0.15 seconds the brick is still shown, at 0.4 it is hidden with
        // the sparks on, and the callback comes within the second after that.
        effect.PlayClearEffect(image, 0.2f, 1, isFinish: true, () => isDone = true, image.Sprite!);
        App.Run(0.15f);
        Assert.True(image.Node.ActiveSelf);
        App.Run(0.25f);
        Assert.Equal((false, false), (image.Node.ActiveSelf, isDone));
        Assert.True(effect.Node.Require("FinishSparks").ActiveSelf);
        App.Run(1);
        Assert.True(isDone);
        Assert.DoesNotContain(effect.Node.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void Every_hint_of_a_brick_highlight_takes_the_sprite_and_is_put_back_at_rest()
    {
        var image = Put<NormalBrickView>(Brick.CreateNormal(EBlockColor.Red)).Node.Require<Image>("Root/Image");
        var effect = Include<BrickClearEffect>("Board/BrickClear");
        var clearHints = new[] { effect.GetTargetClearObjs(2, isFinish: false).ClearHint, effect.MultiClearHint };
        // Spoils the colour and the sprite first, so the checks below pass only if the effect sets
        // them itself.
        Array.ForEach(clearHints, hint => (hint.Color, hint.Sprite) = (BrickClearEffect.ClearHintColor2, null));
        // Switched on by hand, so the effect has to put away this part as well.
        effect.MultiHint.SetActive(true);

        effect.PlayClearEffect(image, 0, 2, isFinish: false, null, image.Sprite!);

        Assert.All(clearHints.Append(effect.MultiHintImage), hint => Assert.Same(image.Sprite, hint.Sprite));
        App.Run(1.2f);
        Assert.All(clearHints, hint => Assert.Equal(BrickClearEffect.ClearHintDefaultColor, hint.Color));
        Assert.DoesNotContain(effect.Node.Children, child => child.ActiveSelf);
    }

    [Fact]
    public void The_effect_of_a_multiple_clear_is_put_away_with_its_sparks()
    {
        var effect = Include<ChessClearEffect>("Board/ChessClear");
        // Switched on directly instead of through a play call, so Clear must find the part active
        // by itself. No time passes between Clear and the check.
        effect.Node.Require("MultiClear").SetActive(true);
        App.Run(0.1f);

        effect.Clear();

        Assert.DoesNotContain(effect.Node.Children, child => child.ActiveSelf);
    }
}
