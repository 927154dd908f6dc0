/*
 * Checks the decorations shown around the board: twinkling stars, circling home pieces, a fading
 * panel, a sprite changer and brick shards. Each test builds one component from a shipped prefab
 * with Include or from inline markup with Show, then drives it through its public calls. Time
 * moves only through App.Run, RunUntil and Step, so the seconds in a test are measured from its
 * last call. Results are read from the animator's clip, the visible sprites or a rendered pixel.
 */
using System.Numerics;
using Quadrivon.Board.Pieces;
using Quadrivon.Engine.Animation;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.Presentation.Decor;
using Quadrivon.Game.Tests.Presentation.Grids;
using SkiaSharp;

namespace Quadrivon.Game.Tests.Presentation.Decor;

public sealed class DecorTests : BoardTest
{
    [Fact]
    public void Stars_twinkle_at_once_and_every_ten_to_fifteen_seconds_until_cleared()
    {
        var stars = Include<BGStarEffect>("Decor/Stars");
        var animator = stars.Node.RequireComponent<Animator>();

        stars.Init();
        Assert.True(animator.IsPlaying);
        // The first twinkle must be over by now, and the next may come no sooner than 10 seconds.
        // The 5.2 seconds that follow reach 15.1, just past the longest gap.
        App.Run(9.9f);
        Assert.False(animator.IsPlaying);
        App.RunUntil(() => animator.IsPlaying, withinSeconds: 5.2f);
        stars.Clear();
        // 16 seconds outlast the longest gap of 15, so a twinkle still scheduled after Clear would
        // show up as a clip.
        App.Run(16);
        Assert.Null(animator.CurrentClip);
    }

    [Fact]
    public void Home_pieces_start_half_a_clip_apart_and_go_round()
    {
        var effect = Include<HomePieceEffect>("Decor/HomePieces");

        effect.Play();
        // Samples one second apart see sky and red, red and yellow, then yellow and sky, so the
        // third pair proves that the round wraps.
        App.Run(1.5f);
        Assert.Equal(["brick_sky", "brick_red"], SpritesOf(effect.Node));
        App.Run(1);
        Assert.Equal(["brick_red", "brick_yellow"], SpritesOf(effect.Node));
        App.Run(1);
        Assert.Equal(["brick_sky", "brick_yellow"], SpritesOf(effect.Node));
        effect.Clear();
        App.Run(1.5f);
        Assert.Empty(SpritesOf(effect.Node));
    }

    [Fact]
    public void Home_pieces_without_a_piece_return_at_once() =>
        Show<HomePieceEffect>("<Node name='None'><HomePieceEffect /></Node>").Play();

    [Fact]
    public void A_panel_calls_back_when_it_has_faded()
    {
        var panel = Show<BoardDisappearPanel>(
            "<Node name='Panel'><CanvasGroup /><BoardDisappearPanel CanvasGroup='.' /></Node>");
        // Starts as null so that a callback that never comes fails the comparison with 0.
        float? alphaAtEnd = null;

        panel.Disappear(() => alphaAtEnd = panel.Node.RequireComponent<CanvasGroup>().Alpha);
        App.Run(0.2f);

        Assert.Equal(0, alphaAtEnd);
    }

    [Fact]
    public void The_sprite_changer_picks_from_the_look_in_use()
    {
        var changer = Show<BlockSpriteChanger>("""
            <Node name='Looks'>
              <BlockSpriteChanger Looks='Plain, Lit' />
              <Include template='Prefab/Blocks/Parts/Coloured.prefab' name='Plain' />
              <Include template='Prefab/Blocks/Parts/Coloured.prefab' name='Lit' Art='Art/Bricks/lit' />
            </Node>
            """);

        Assert.Equal("Art/Bricks/brick_red.svg", changer.GetSprite(EBlockColor.Red).Address);
        // ID is static, so it is set on the type and not on this changer. The value 1 picks the
        // second name in Looks, whose Art setting leads to the lit files.
        BlockSpriteChanger.ID = 1;
        Assert.Equal("Art/Bricks/lit_blue.svg", changer.GetSprite((EBlockColor)7).Address);
    }

    // A piece of the brick's lip, and one of its face.
    [Theory]
    [InlineData(0.03f, "#BC2B3F")]
    [InlineData(0.15f, "#F6505C")]
    public void A_shard_shows_its_part_of_the_last_sprite_that_it_was_given(float bottom, string expected)
    {
        var shard = Include<CrushImageEffectView>("Decor/CrushImage");
        shard.SetSprite(ResManager.LoadAsset<Sprite>("Art/Bricks/brick_red.svg"));
        shard.SetSprite(null);
        shard.SetUV(0.4f, bottom, 0.2f, 0.05f);
        shard.UpdatePos(new Vector2(100, 200));

        using var picture = App.TakePicture(864, 1536);
        // The shard's position counts from the centre with y upwards, while pixels count from the
        // top left, so (100, 200) lands on pixel (532, 568).
        Assert.Equal(SKColor.Parse(expected), picture.GetPixel(432 + 100, 768 - 200));
    }
}
