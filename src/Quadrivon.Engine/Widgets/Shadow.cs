using System.Numerics;
using Quadrivon.Engine.Drawing;

namespace Quadrivon.Engine.Widgets;

/// <summary>Lays a coloured, shifted copy of an image or a label under it.</summary>
public class Shadow : MeshEffect
{
    public Color EffectColor { get; set; } = Color.Black.WithAlpha(0.5f);

    public Vector2 Offset { get; set; } = new(1, -1);

    /// <summary>Fades the copy together with the graphic.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    public override void ModifyMesh(List<Vertex> mesh) => CastCopy(mesh, 0, mesh.Count, Offset);

    /// <summary>Appends the vertices of a range unchanged, and turns those in the range into the shadow.</summary>
    protected void CastCopy(List<Vertex> mesh, int start, int end, Vector2 offset)
    {
        for (var i = start; i < end; i++)
        {
            var vertex = mesh[i];
            var alpha = EffectColor.A * (UseGraphicAlpha ? vertex.Color.A : 1);
            mesh.Add(vertex);
            mesh[i] = new Vertex(vertex.Position + offset, vertex.Uv, EffectColor.WithAlpha(alpha));
        }
    }
}
