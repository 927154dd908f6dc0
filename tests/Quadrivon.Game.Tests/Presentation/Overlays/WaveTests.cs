/*
 * Checks the timed effects drawn over the board: the board clear wave, the game over tip with its
 * fill, and the grey wave. A test starts one effect on the board and moves the app's clock on,
 * then compares the painted cells or sprite names at chosen moments, so the order and length of
 * the runs matter.
 */
using Quadrivon.Board.Pieces;
using Quadrivon.Core;
using Quadrivon.Game.App.Sound;
using Quadrivon.Game.Presentation.Blocks;
using Quadrivon.Game.Presentation.Overlays.Waves;
using Quadrivon.Game.Tests.Presentation.Grids;

namespace Quadrivon.Game.Tests.Presentation.Overlays;

public sealed class WaveTests : BoardTest
{
    private List<FillBoardEffectItem> Painted => [.. Board.Node.GetComponentsInChildren<FillBoardEffectItem>()];

    [Fact]
    public void The_board_clear_wave_spreads_in_diamonds_round_the_pieces_and_is_gone_in_a_second()
    {
        Put<NormalBrickView>(Brick.CreateNormal(EBlockColor.Red), 2, 3);

        Board.PlayFillBoardAni();
        App.Step();
        Assert.Equal(Enumerable.Repeat("lit_red", 4), Painted.SelectMany(cell => SpritesOf(cell.Node)));
        App.Run(0.1f);
        Assert.Equal(4 + 7, Painted.Count);
        App.Run(0.33f);
        // By now the wave has reached the whole board of 64 cells except the brick's own, which
        // makes 63.
        Assert.Equal(63, Painted.Count);
        Assert.DoesNotContain(Painted, cell => cell.Pos == new Vector2Int(2, 3));
        App.Run(0.65f);
        Assert.Empty(Painted);
    }

    [Fact]
    public void The_game_ends_with_the_tip_and_then_a_fill_that_stays()
    {
        List<SoundIndex> heard = [];
        App.Game.SoundMgr.SoundStarted += heard.Add;

        Board.PlayFinishAni();
        App.Run(0.9f);
        Assert.Equal([SoundIndex.Failed], heard);
        Assert.Equal(["board", "banner"], SpritesOf(Board.Node));

        // The tip stands alone first; the fill begins between 0.9 and 1.1 seconds after the start.
        App.RunUntil(Board.IsFreshBoardAnimPlaying, withinSeconds: 0.2f);
        Assert.Equal(4, Painted.Count);
        App.Run(1.1f);
        Assert.False(Board.CheckAniFinish());
        App.Run(0.15f);
        // The two questions turn at different times: the finish is reported while the fill is
        // still playing, and a little later the fill stops with its 64 cells left painted.
        Assert.Equal((true, true), (Board.CheckAniFinish(), Board.IsFreshBoardAnimPlaying()));
        App.Run(0.2f);
        Assert.Equal((64, false), (Painted.Count, Board.IsFreshBoardAnimPlaying()));
        Assert.Equal(["brick_red"], SpritesOf(Painted.Single(cell => cell.Pos == new Vector2Int(0, 1)).Node));
    }

    [Fact]
    public void The_grey_wave_goes_down_the_rows_and_lifts_when_it_said_it_would()
    {
        var seconds = Board.Node.RequireComponent<GreyBlockEffect>().ShowGreyEffect(new()
        {
            [0] = [Board.GetWorldPosWithRowCol(1, 0)],
            [7] = [Board.GetWorldPosWithRowCol(1, 7)],
        });

        Assert.Equal(1.94f, seconds, 0.001f);
        App.Run(0.1f);
        Assert.Equal(["board", "grey"], SpritesOf(Board.Node));
        // This brings the clock to 1.8 seconds, just short of the promised 1.94, and the next run
        // takes it past.
        App.Run(1.7f);
        Assert.Equal(["board", "grey", "grey"], SpritesOf(Board.Node));
        App.Run(0.2f);
        Assert.Equal(["board"], SpritesOf(Board.Node));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    public void Clearing_the_board_ends_everything_for_good(float after)
    {
        Board.PlayFinishAni();
        Board.PlayFillBoardAni();
        // After 0.2 seconds the tip is up and the clear wave is spreading; after 1.1 the game over
        // fill has begun too.
        App.Run(after);

        Board.Clear();

        Assert.Equal((true, false), (Board.CheckAniFinish(), Board.IsFreshBoardAnimPlaying()));
        // Looking at every frame catches a delayed step that outlives the clearing and paints only
        // briefly.
        for (var frame = 0; frame < 90; frame++)
        {
            Assert.Equal(["board"], SpritesOf(Board.Node));
            App.Step();
        }
    }
}
