/*
 * Checks widgets that alter or arrange pictures and text: mirrored and outlined meshes, a shade
 * with a window, backgrounds and font sizes that follow the text, notes, particles and a triangle
 * of cells. Mesh effects are tested without drawing: MeshOf lets the image build its triangles,
 * has the effect change them and returns the vertices, three to a triangle and six to a rectangle.
 * The others are shown on the stage and judged by sizes, places, activity or, for the shade, by
 * pixels.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Particles;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Widgets.Labels;
using Quadrivon.Game.Ui.Widgets.Pictures;
using SkiaSharp;

namespace Quadrivon.Game.Tests.Ui.Widgets;

public sealed class PictureTests : WidgetTest
{
    // The panel is 140 by 154, with side borders of 60.
    private const string Panel = "Sprite='Art/Ui/panel.svg'";

    /// <summary>
    /// Mirroring a simple image makes two rectangles of 6 vertices, or four for a quarter. A filled
    /// image cannot be mirrored and keeps its single one.
    /// </summary>
    [Theory]
    [InlineData("Simple", "Horizontal", 12)]
    [InlineData("Simple", "Quarter", 24)]
    [InlineData("Simple", "VerticalInverse", 12)]
    [InlineData("Sliced", "Horizontal", 72)]
    [InlineData("Sliced", "Quarter", 96)]
    [InlineData("Filled", "Horizontal", 6)]
    public void A_mirrored_picture_covers_its_rectangle_exactly_once(string image, string mode, int vertices)
    {
        var mesh = MeshOf<ImageMirror>($"<Image {Panel} Mode='{image}'/><ImageMirror MirrorMode='{mode}'/>");
        // Half the cross product of two sides is a triangle's area. The sum equals that of the
        // rectangle, 420 * 154, if the copies neither overlap nor leave gaps; the outer edges are
        // checked separately.
        var area = mesh.Chunk(3)
            .Sum(t => Math.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);

        Assert.Equal((vertices, 420 * 154), (mesh.Count, area));
        Assert.Equal((-210, 210), (mesh.Min(vertex => vertex.Position.X), mesh.Max(vertex => vertex.Position.X)));
    }

    [Fact]
    public void Every_second_tile_is_drawn_mirrored()
    {
        var mesh = MeshOf<ImageMirror>($"<Image {Panel} Mode='Tiled'/><ImageMirror/>");

        // Three tiles of 140 fill the width of 420. The first corner of the middle one takes its
        // picture from the opposite side, u = 1 in place of 0.
        Assert.Equal([0, 1, 0], mesh.Chunk(6).Select(tile => tile[0].Uv.X));
    }

    [Theory]
    [InlineData("Simple", "Horizontal", true)]
    [InlineData("Sliced", "VerticalInverse", true)]
    [InlineData("Tiled", "Quarter", true)]
    [InlineData("Tiled", "HorizontalInverse", false)]
    [InlineData("Filled", "Horizontal", false)]
    public void Only_the_image_types_that_can_be_mirrored_give_a_new_mesh(string image, string mode, bool gives)
    {
        var mirror = Show<ImageMirror>(
            $"<Node name='P' size='420 154'><Image {Panel} Mode='{image}'/><ImageMirror MirrorMode='{mode}'/></Node>");
        List<Vertex> mesh = [];
        mirror.Node.RequireComponent<Image>().BuildMesh(mesh);
        // Copied before Modify runs, so that ModifyMesh below starts from the same untouched
        // vertices.
        var before = mesh.ToList();

        var modified = mirror.Modify(mesh);

        Assert.Equal(gives, modified is not null);
        mirror.ModifyMesh(before);
        // Modify returns a new mesh, or null if there is nothing to mirror; ModifyMesh puts the
        // same result into the list it is given, or leaves that list as it was.
        Assert.Equal(gives ? modified : mesh, before);
    }

    [Fact]
    public void An_outline_lays_four_copies_under_the_original()
    {
        var mesh = MeshOf<FourDirectionOutline>("<Image/><FourDirectionOutline Right='1' Left='2' Up='3' Down='4'/>");

        // The first corner of each copy is compared with the corner of the 420 by 154 image at
        // (-210, -77). Left and Down count as negative offsets. The original comes last, so it is
        // drawn on top, and it keeps its own colour.
        Assert.Equal(
            [new(1, 3), new(1, -4), new(-2, 3), new(-2, -4), Vector2.Zero],
            mesh.Chunk(6).Select(copy => copy[0].Position - new Vector2(-210, -77)));
        Assert.Equal(Color.White, mesh[^1].Color);
    }

    [Fact]
    public void A_shade_leaves_a_window_open()
    {
        var shade = Show<RectShade>("""
            <Node name='S' size='400'><Image Color='#FF0000'/><RectShade MaskObjectTrans='Shade' BlackBg='Shade'/>
              <Node name='Shade' size='400'><Image Color='#000000'/></Node><Node name='Hole' size='100' pos='100 0'/>
            </Node>
            """);
        var corners = new Vector2[4];
        shade.Node.Require("Hole").GetWorldCorners(corners);

        shade.Init(corners);

        using var picture = App.TakePicture(864, 1536);
        // The picture has one pixel per unit. The window is 100 wide around x = 532 and lets the
        // red image through, while the middle of the screen, at 432, lies outside it and is black.
        Assert.Equal([SKColors.Black, SKColors.Red], [picture.GetPixel(432, 768), picture.GetPixel(532, 768)]);
    }

    /// <summary>
    /// The background is as wide as the ink plus margins of 30 and 10, but no less than the minimum
    /// of 100, which the single letter falls short of.
    /// </summary>
    [Theory]
    [InlineData("I", 100)]
    [InlineData("A much longer text", null)]
    public void A_background_fits_round_its_text(string text, int? width)
    {
        var background = Show<Image>("""
            <Node name='Back'><Image/>
              <Node name='Text' pos='77 -9'>
                <CustomPopulateText BackgroundTrans='..' minWidth='100' Left='30' Right='10'/>
              </Node>
            </Node>
            """).Node;
        var label = background.Require<CustomPopulateText>("Text");

        label.Text = text;
        App.Step();

        var ink = label.GlyphBounds!.Value;
        Assert.Equal(width ?? ink.Width + 40, background.Size.X, 0.01f);
        // The unequal margins put the middle of the ink (30 - 10) / 2 = 10 to the right of the
        // background's middle, whatever position the text had before.
        Assert.Equal(0, Vector2.Distance(new Vector2(10, 0), label.Node.LocalPosition + ink.Center), 0.01f);
    }

    /// <summary>
    /// More text gives a smaller least size, from 99 for one letter down to 8 for 300. An empty
    /// text, or one without best fit, gets 16.
    /// </summary>
    [Theory]
    [InlineData(30, "300 100", true, 24)]
    [InlineData(30, "300 100", false, 16)]
    [InlineData(0, "300 100", true, 16)]
    [InlineData(1, "300 100", true, 99)]
    [InlineData(300, "300 100", true, 8)]
    public void The_least_font_size_follows_from_the_amount_of_text(int length, string size, bool bestFit, int least)
    {
        var label = Show<ResizeText>(
            $"<Node name='T' size='{size}'><ResizeText Text='{new string('x', length)}' BestFit='{bestFit}'/></Node>");

        Assert.Equal(least, label.SmallestFit);
        // The extents asked for are passed through, but the least size still follows from the
        // label's own size and not from these 10 by 10 units.
        Assert.Equal(least, label.CustomGetGenerationSettings(new Vector2(10, 10)).MinFontSize);
        Assert.Equal(new Vector2(10, 10), label.CustomGetGenerationSettings(new Vector2(10, 10)).Extents);
    }

    [Fact]
    public void Showing_a_note_again_does_not_lengthen_its_stay()
    {
        var note = Show<InfoDisplayer>(
            "<Node name='N'><InfoDisplayer InfoObj='I'/><Node name='I' active='false'/></Node>");

        note.Show(1);
        App.Run(0.9f);
        // The note is due to go after 1 second. If this call counted, it would stay until 2.9 and
        // still be there at 1.1.
        note.Show(2);
        Assert.True(note.InfoObj!.ActiveSelf);

        App.Run(0.2f);
        Assert.False(note.InfoObj.ActiveSelf);
    }

    [Fact]
    public void Particles_are_sorted_and_hidden_together()
    {
        var adjuster = Show<ParticleLayerAdjuster>("""
            <Node name='P'><ParticleLayerAdjuster/>
              <Node name='Sparks'><ParticleEmitter Sprite='Art/Common/sparkle.svg' Burst='3'/><UIParticle/></Node>
            </Node>
            """);
        var sparks = adjuster.Node.Require<ParticleEmitter>("Sparks");

        // Setting the layer also leaves the emitter running, and the number arrives as the sort
        // order of the emitter's own canvas.
        adjuster.SetLayer(7);
        Assert.Equal((true, 7), (sparks.IsRunning, sparks.Node.RequireComponent<Canvas>().SortOrder));

        adjuster.HideAllParticle();
        Assert.False(sparks.IsRunning);
    }

    [Fact]
    public void The_triangle_grows_by_its_rule_and_shrinks_its_cells_to_fit()
    {
        var root = new SceneObject("Triangle") { Size = new Vector2(990) };
        var view = root.AddComponent(new CellularAutomationView
        {
            Cell = Define("<Node name='C'><CellView/></Node>"),
            ContentTrans = root,
            CellParent = root,
        });

        view.Init(4);
        // A cell appears where exactly one of its two neighbours in the row above exists. This
        // gives the rows 0; -1, 1; -2, 2; and -3, -1, 1, 3.
        Assert.Equal(
            [0, -1, 1, -2, 2, -3, -1, 1, 3], root.GetComponentsInChildren<CellView>().Select(cell => cell.Pos));
        // The last cell has position 3 in the fourth row, at 110 units a step. Seven cells across
        // take 770 units and fit into 990.
        Assert.Equal(new Vector2(330, -330), root.Children[^1].AnchoredPosition);

        // Two more rows make the triangle 11 cells wide, which would take 1210 units. The step
        // shrinks to 990 / 11 = 90, and the last cell, at position 5, comes to 450.
        view.Upgrade(2);
        Assert.Equal(new Vector2(450, -450), root.Children[^1].AnchoredPosition);
    }

    /// <summary>
    /// The effect works in place on the list that the image has filled, so the image must build its
    /// mesh first.
    /// </summary>
    private List<Vertex> MeshOf<TEffect>(string components)
        where TEffect : MeshEffect
    {
        var effect = Show<TEffect>($"<Node name='P' size='420 154'>{components}</Node>");
        List<Vertex> mesh = [];
        effect.Node.RequireComponent<Image>().BuildMesh(mesh);
        effect.ModifyMesh(mesh);
        return mesh;
    }
}
