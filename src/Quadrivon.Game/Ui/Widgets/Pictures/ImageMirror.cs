using System.Numerics;
using System.Runtime.InteropServices;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Widgets;

namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>Makes a whole symmetric picture of a sprite that holds a half or a quarter of it.</summary>
public sealed class ImageMirror : MeshEffect, IPreferredSize
{
    private const float SamePointSquared = 1e-10f;

    public MirrorModeType MirrorMode { get; set; }

    public Vector2 PreferredSize => (Image?.PreferredSize ?? default) * Growth;

    private Image? Image => Node.GetComponent<Image>();

    private bool MirrorsX => MirrorMode is MirrorModeType.Horizontal or MirrorModeType.Quarter;

    private bool MirrorsY => MirrorMode is MirrorModeType.Vertical or MirrorModeType.Quarter;

    private Vector2 Growth => new(MirrorsX ? 2 : 1, MirrorsY ? 2 : 1);

    public static float GetCenter(float p1, float p2, float p3) =>
        (Math.Max(p1, Math.Max(p2, p3)) + Math.Min(p1, Math.Min(p2, p3))) / 2;

    public static Vector2 GetOverturnUV(Vector2 uv, float start, float end, bool isHorizontal) =>
        isHorizontal ? uv with { X = end - uv.X + start } : uv with { Y = end - uv.Y + start };

    /// <summary>The sprite's borders, shrunk where the rectangle has no room for them.</summary>
    public static Edges GetAdjustedBorders(Image image, Rect rect) =>
        image.Sprite?.Border.ShrunkToFit(rect.Size) ?? default;

    /// <summary>Gives the object the size of the whole picture.</summary>
    public void SetNativeSize()
    {
        if (Image?.Sprite is { } sprite)
        {
            Node.AnchorMax = Node.AnchorMin;
            Node.SizeDelta = Growth == Vector2.One ? Node.SizeDelta : sprite.Size * Growth;
        }
    }

    public override void ModifyMesh(List<Vertex> mesh)
    {
        // Modify works in place, so whatever it gives back is the mesh itself.
        if (mesh.Count > 0)
        {
            Modify(mesh);
        }
    }

    /// <summary>Rewrites the triangles of an image in place.</summary>
    /// <returns>
    /// <paramref name="verts"/>, untouched when the graphic is no image; null where the mesh is to stay as it
    /// was: for a filled image, and for a tiled one without a sprite or in a turning mode.
    /// </returns>
    public List<Vertex>? Modify(List<Vertex> verts) => Image switch
    {
        null => verts,
        { Mode: ImageMode.Simple } => ModifySimple(verts, Node.Rect),
        { Mode: ImageMode.Sliced } => ModifySliced(verts, Node.Rect.Center),
        { Mode: ImageMode.Tiled } image => ModifyTiled(verts, image),
        _ => null,
    };

    /// <summary>Drops the triangles that have collapsed, moving the last into each gap.</summary>
    private static void SliceExcludeVerts(List<Vertex> mesh)
    {
        bool Meet(int a, int b) => Vector2.DistanceSquared(mesh[a].Position, mesh[b].Position) < SamePointSquared;

        for (var i = 0; i < mesh.Count;)
        {
            if (Meet(i, i + 1) || Meet(i + 1, i + 2) || Meet(i, i + 2))
            {
                var all = CollectionsMarshal.AsSpan(mesh);
                all[^3..].CopyTo(all[i..]);
                mesh.RemoveRange(mesh.Count - 3, 3);
            }
            else
            {
                i += 3;
            }
        }
    }

    private static void AddCopy(List<Vertex> mesh, Vector2 centre, Vector2 signs)
    {
        for (int i = 0, count = mesh.Count; i < count; i++)
        {
            mesh.Add(mesh[i] with { Position = centre + ((mesh[i].Position - centre) * signs) });
        }
    }

    private List<Vertex> ModifySimple(List<Vertex> mesh, Rect rect)
    {
        MoveIntoOwnPart(mesh, point => (point + rect.At(Vector2.UnitY)) / 2);
        AddCopies(mesh, rect.Center);
        return mesh;
    }

    /// <summary>Cuts off rather than squeezes, so that the borders keep their size.</summary>
    private List<Vertex> ModifySliced(List<Vertex> mesh, Vector2 centre)
    {
        MoveIntoOwnPart(mesh, point => new Vector2(Math.Min(point.X, centre.X), Math.Max(point.Y, centre.Y)));
        SliceExcludeVerts(mesh);
        AddCopies(mesh, centre);
        return mesh;
    }

    /// <summary>Moves the vertices along the axes on which the sprite holds only half the picture.</summary>
    private void MoveIntoOwnPart(List<Vertex> mesh, Func<Vector2, Vector2> move)
    {
        var halvesX = MirrorsX || MirrorMode == MirrorModeType.HorizontalInverse;
        var halvesY = MirrorsY || MirrorMode == MirrorModeType.VerticalInverse;
        for (var i = 0; i < mesh.Count; i++)
        {
            var (from, to) = (mesh[i].Position, move(mesh[i].Position));
            mesh[i] = mesh[i] with { Position = new Vector2(halvesX ? to.X : from.X, halvesY ? to.Y : from.Y) };
        }
    }

    private void AddCopies(List<Vertex> mesh, Vector2 centre)
    {
        if (MirrorsX)
        {
            AddCopy(mesh, centre, new Vector2(-1, 1));
        }

        if (MirrorsY)
        {
            AddCopy(mesh, centre, new Vector2(1, -1));
        }

        if (!MirrorsX && !MirrorsY)
        {
            AddCopy(mesh, centre, -Vector2.One);
        }
    }

    private List<Vertex>? ModifyTiled(List<Vertex> mesh, Image image)
    {
        if (image.Sprite is not { } sprite || !(MirrorsX || MirrorsY))
        {
            return null;
        }

        FlipTiles(CollectionsMarshal.AsSpan(mesh), Node.Rect.Min, sprite.Size);
        return mesh;
    }

    /// <summary>Flips every second tile.</summary>
    private void FlipTiles(Span<Vertex> mesh, Vector2 origin, Vector2 tileSize)
    {
        for (; mesh is [var a, var b, var c, ..]; mesh = mesh[3..])
        {
            var middle = new Vector2(
                GetCenter(a.Position.X, b.Position.X, c.Position.X),
                GetCenter(a.Position.Y, b.Position.Y, c.Position.Y));
            var tile = (middle - origin) / tileSize;
            var (flipsX, flipsY) = (MirrorsX && (int)tile.X % 2 == 1, MirrorsY && (int)tile.Y % 2 == 1);
            foreach (ref var vertex in mesh[..3])
            {
                var uv = flipsX ? GetOverturnUV(vertex.Uv, 0, 1, isHorizontal: true) : vertex.Uv;
                vertex = vertex with { Uv = flipsY ? GetOverturnUV(uv, 0, 1, isHorizontal: false) : uv };
            }
        }
    }
}
