/*
 * Draws small scenes and compares single pixels with expected colors, at positions counted from
 * the middle of the screen with y pointing up. Most tests build nodes from markup with Show and
 * read colors through PixelAt, which draws the stage anew on each call. The later tests look at
 * cost instead: CountedArt counts how often it is painted while ArtView shows it, and a scene in
 * motion is measured for allocations.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Tests.Drawing;

public sealed class DrawingTests : SceneTest
{
    /// <summary>
    /// The test sprite is red at its top left, lime in the middle and blue at its right and bottom
    /// right. Seeing which color lands where tells how the sprite was placed, turned or cut.
    /// </summary>
    private const string Red = "#FF0000";
    private const string Lime = "#00FF00";
    private const string Blue = "#0000FF";
    private const string Nothing = "#000000";

    /// <summary>
    /// The tint multiplies: magenta turns lime into black and leaves red, which half alpha over
    /// black makes #800000. A clockwise fill of 0.3 covers 108 degrees from the top; the point
    /// (100, -20) lies at about 101 and shows, while (100, -50) lies at about 117 and does not.
    /// </summary>
    [Theory]
    [InlineData("", "", -100, 100, Red)]
    [InlineData("", "", 100, -100, Blue)]
    [InlineData("scale='-1 1'", "", 100, 100, Red)]
    [InlineData("rotation='90'", "", -100, -100, Red)]
    [InlineData("", "Color='#FF00FF 0.5'", 0, 0, Nothing)]
    [InlineData("", "Color='#FF00FF 0.5'", -100, 100, "#800000")]
    [InlineData("", "Mode='Sliced'", -145, 145, Red)]
    [InlineData("", "Mode='Sliced'", -135, 135, Lime)]
    [InlineData("", "Mode='Tiled'", 5, -5, Red)]
    [InlineData("", "Mode='Filled' FillAmount='0.5'", -100, 100, Red)]
    [InlineData("", "Mode='Filled' FillAmount='0.5'", 10, 0, Nothing)]
    [InlineData("", "Mode='Filled' FillAmount='0.3' FillDirection='Clockwise'", 100, -20, Blue)]
    [InlineData("", "Mode='Filled' FillAmount='0.3' FillDirection='Clockwise'", 100, -50, Nothing)]
    [InlineData("", "Mode='Filled' FillAmount='0' FillDirection='Clockwise'", 10, 100, Nothing)]
    public void An_image_shows_its_sprite_as_its_mode_says(string node, string image, int x, int y, string expected)
    {
        Show($"<Node name='A' size='300' {node}><Image Sprite='frame.svg' {image}/></Node>");

        Assert.Equal(SKColor.Parse(expected), PixelAt(x, y));
        // The result must not depend on the resolution the stage is drawn at.
        Assert.Equal(SKColor.Parse(expected), PixelAt(x, y, scale: 0.625f));
        Assert.Empty(Machine.Log.Errors);
    }

    /// <summary>
    /// Front normally covers Back. Sorting below it, a disabled canvas or a mask of size 20 lets
    /// blue through at x = 100, and half alpha mixes the two colors.
    /// </summary>
    [Theory]
    [InlineData("", Red)]
    [InlineData("<Canvas OverrideSorting='true' SortOrder='-1'/>", Blue)]
    [InlineData("<Canvas Enabled='false'/>", Blue)]
    [InlineData("<RectMask/>", Blue)]
    [InlineData("<CanvasGroup Alpha='0.5'/>", "#80007F")]
    public void A_branch_is_sorted_hidden_masked_and_faded_from_above(string component, string expected)
    {
        Show($"""
            <Node name='Back' size='300'><Image Color='{Blue}'/></Node>
            <Node name='Branch' size='20'>{component}<Node name='Front' size='300'><Image Color='{Red}'/></Node></Node>
            <Node name='After' size='20' pos='0 100'><Image Color='{Lime}'/></Node>
            """);

        Assert.Equal(SKColor.Parse(expected), PixelAt(100, 0));
        // After follows the branch, so its pure lime shows that mask, fading and sorting end with
        // the branch.
        Assert.Equal(SKColors.Lime, PixelAt(0, 100));
    }

    [Fact]
    public void A_mesh_effect_changes_what_is_drawn()
    {
        Show($"<Node name='A' size='100'><Image/><Shadow Offset='60 0' EffectColor='{Red}'/></Node>");

        // The image spans -50 to 50 and its shadow 10 to 110. At 40 they overlap and the image is
        // on top; at 100 there is only shadow.
        Assert.Equal([SKColors.White, SKColors.Red], [PixelAt(40, 0), PixelAt(100, 0)]);
    }

    [Fact]
    public void Art_that_comes_to_rest_is_painted_again_at_its_new_size()
    {
        var node = Show("<Node name='A'><Image Sprite='frame.svg'/></Node>").Require("A");
        // Drawing once at the small size first means there are old pixels that could wrongly be
        // stretched later.
        PixelAt(0, 0);

        node.LocalScale = new Vector2(27);
        // The scale stays the same over these frames, which is what lets the art count as at rest.
        for (var frame = 0; frame < 2; frame++)
        {
            Stage.Step(Frame);
            PixelAt(0, 0);
        }

        // The edge between lime and blue lies 5 units from the middle, so at scale 27 it falls at
        // 135. Enlarged old pixels would blur it instead of changing color from one pixel to the
        // next.
        Assert.Equal([SKColors.Lime, SKColors.Blue], [PixelAt(134, 0), PixelAt(135, 0)]);
    }

    [Fact]
    public void Pixels_are_kept_while_art_shows_and_dropped_once_other_art_needs_the_room()
    {
        var pictures = Enumerable.Range(0, 12).Select(_ => new CountedArt()).ToArray();
        var view = Show("").AddComponent(new ArtView());

        // After all twelve, the last but one is shown again and must still be kept, then the
        // first, which must have been dropped.
        foreach (var art in pictures.Append(pictures[^2]).Append(pictures[0]))
        {
            view.Art = art;
            // Drawing twice shows that the second draw reuses the pixels of the first.
            PixelAt(0, 0);
            PixelAt(0, 0);
        }

        // Only the first picture is painted a second time.
        Assert.Equal([2, .. Enumerable.Repeat(1, 11)], pictures.Select(art => art.Paintings));
    }

    [Fact]
    public void Stepping_and_drawing_a_scene_in_motion_allocates_nothing_once_warm()
    {
        var node = Show("""
            <Node name='A' size='200 90'><Image Sprite='frame.svg' Mode='Sliced' Color='#FF8080'/><RectMask/><Button/>
              <StackLayout/><Node name='Text'><Label Text='1736' OutlineWidth='3'/><ContentFitter Width='true'/></Node>
            </Node>
            """).Require("A");
        using var surface = SKSurface.Create(new SKImageInfo(216, 384));
        surface.Canvas.Scale(0.25f);
        // The press is never released, so the button is held through both runs.
        Stage.Input.QueuePress(At(0, 0));

        // Scale and pointer change on every frame, so layout, input and drawing all have work to
        // do while the bytes allocated on this thread are counted.
        long Play()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 50; frame++)
            {
                node.LocalScale = new Vector2(1 + (frame / 100f));
                Stage.Input.QueueMove(At(frame, 0));
                Stage.Step(Frame);
                Stage.Draw(surface.Canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run may allocate, for instance for compiled methods and growing buffers; only
        // the second is measured.
        Play();
        Assert.Equal(0, Play());
    }

    private sealed class CountedArt : Artwork
    {
        public int Paintings { get; private set; }

        public override Vector2 Size => Vector2.One;

        /// <summary>
        /// Draws nothing, as only the number of calls matters.
        /// </summary>
        public override void Paint(SKCanvas canvas) => Paintings++;
    }

    private sealed class ArtView : Graphic
    {
        public Artwork Art { get; set; } = new CountedArt();

        protected override void OnDraw(Painter painter, Rect rect) => painter.Draw(Art, rect, Color);
    }
}
