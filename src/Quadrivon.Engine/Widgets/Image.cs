/*
 * Draws a sprite or plain rectangle in one of four modes. OnDraw either calls the painter directly
 * or, for a partly filled image or a node with mesh effects, has BuildMesh gather triangles that
 * the effects then change. A change to how a mode looks therefore has to be made both in OnDraw
 * and in Patches.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;

namespace Quadrivon.Engine.Widgets;

/// <summary>Shows a sprite multiplied by its colour; without a sprite, a plain rectangle of that colour.</summary>
public class Image : Graphic, IPreferredSize
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The share of a filled image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>
    /// A sliced image asks only for the room its borders take, since its middle can shrink; without
    /// a sprite the result is zero.
    /// </summary>
    public Vector2 PreferredSize => (Mode == ImageMode.Sliced ? Sprite?.Border.Total : Sprite?.Size) ?? default;

    /// <summary>
    /// Made on first use and kept between draws, so it has to be cleared before each build.
    /// </summary>
    private List<Vertex> Mesh => field ??= [];

    /// <summary>Adds the triangles of the image as it is before any mesh effect.</summary>
    public void BuildMesh(List<Vertex> mesh)
    {
        var rect = Node.Rect;
        if (Mode == ImageMode.Filled && FillDirection == FillDirection.Clockwise)
        {
            AddFan(mesh, Patch.Whole(rect));
            return;
        }

        foreach (var patch in Patches(rect))
        {
            patch.AddTo(mesh, Color);
        }
    }

    protected override void OnDraw(Painter painter, Rect rect)
    {
        if (Alpha <= 0 || rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        // A filled image at 1 with no effect shows the whole sprite, so it falls through to the
        // plain draws.
        if ((Mode == ImageMode.Filled && FillAmount < 1) || MeshEffect.AnyOn(Node))
        {
            Mesh.Clear();
            BuildMesh(Mesh);
            MeshEffect.ApplyAll(Node, Mesh);
            painter.DrawMesh(Sprite, Mesh);
        }
        else if (Sprite is null)
        {
            painter.Fill(rect, Color);
        }
        else if (Mode is ImageMode.Sliced or ImageMode.Tiled)
        {
            var size = Vector2.Max(Vector2.Round(rect.Size), Vector2.One);
            painter.Draw(Sprite.LayOut(size, Mode == ImageMode.Tiled), rect, Color);
        }
        else
        {
            painter.Draw(Sprite, rect, Color);
        }
    }

    private IEnumerable<Patch> Patches(Rect rect)
    {
        // Scales both the rectangle and the part of the sprite: at 0.25 to the right, a quarter of
        // the width shows a quarter of the sprite, cut rather than squeezed.
        var share = FillDirection == FillDirection.Up ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        return Mode switch
        {
            ImageMode.Sliced when Sprite is not null => Patch.Slice(Sprite, rect),
            ImageMode.Tiled when Sprite is not null => Patch.Tile(Sprite, rect),
            ImageMode.Filled => [new Patch(rect with { Size = rect.Size * share }, new Rect(Vector2.Zero, share))],
            _ => [Patch.Whole(rect)],
        };
    }

    // One triangle from the middle for each eighth of a turn, so that none has to bend round a corner.
    private void AddFan(List<Vertex> mesh, Patch patch)
    {
        var middle = new Vector2(0.5f);
        // At 0.3 the bound is 2.4, so three triangles are added, and the last ends at 0.3 instead
        // of 0.375.
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            mesh.Add(patch.At(middle, Color));
            mesh.Add(patch.At(Rim((float)octant / Octants), Color));
            mesh.Add(patch.At(Rim(Math.Min((octant + 1f) / Octants, FillAmount)), Color));
        }

        Vector2 Rim(float turns)
        {
            // Sine goes to x and cosine to y, so 0 turns points along y and growing turns lean
            // towards positive x.
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            // Dividing by twice the larger part lands on the edge of the unit square: an eighth of
            // a turn gives exactly the corner (1, 1).
            return middle + (new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }
}
