/*
 * Casts the mesh's vertices four times, once towards each diagonal corner, so that Right 2 and Up
 * 1 give an offset of (2, 1).
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Labels;

/// <summary>An outline made of four shadows, with its own reach on each side.</summary>
public sealed class FourDirectionOutline : Shadow
{
    public float Right { get; set; }

    public float Left { get; set; }

    public float Up { get; set; }

    public float Down { get; set; }

    public void SetOutline(float r, float l, float u, float d) => (Right, Left, Up, Down) = (r, l, u, d);

    public void ClearOutline() => SetOutline(0, 0, 0, 0);

    public override void ModifyMesh(List<Vertex> mesh)
    {
        var count = mesh.Count;
        ReadOnlySpan<Vector2> offsets = [new(Right, Up), new(Right, -Down), new(-Left, Up), new(-Left, -Down)];
        foreach (var offset in offsets)
        {
            // The range is the last count vertices, so each cast takes as many as the mesh began
            // with, however far it has grown.
            CastCopy(mesh, mesh.Count - count, mesh.Count, offset);
        }
    }
}
