using System.Numerics;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Engine.Drawing;

/// <summary>A part of a sprite and the rectangle it is stretched over.</summary>
/// <param name="Uv">The part, as fractions of the sprite from its bottom left.</param>
public readonly record struct Patch(Rect Target, Rect Uv)
{
    private static readonly Vector2[] _triangleCorners =
        [new(0, 0), new(0, 1), new(1, 1), new(1, 1), new(1, 0), new(0, 0)];

    public static Patch Whole(Rect target) => new(target, new Rect(Vector2.Zero, Vector2.One));

    /// <summary>Up to nine patches. Borders that do not fit the rectangle shrink in proportion.</summary>
    public static IEnumerable<Patch> Slice(Sprite sprite, Rect target)
    {
        var middle = target.Inset(sprite.Border.ShrunkToFit(target.Size));
        var source = new Rect(Vector2.Zero, sprite.Size).Inset(sprite.Border);
        Vector2[] stops = [target.Min, middle.Min, middle.Max, target.Max];
        Vector2[] uvs = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var patch = new Patch(Cell(stops, i / 3, i % 3), Cell(uvs, i / 3, i % 3));
            if (patch.Target.Width > 0 && patch.Target.Height > 0)
            {
                yield return patch;
            }
        }
    }

    /// <summary>Copies at the sprite's own size from the bottom left, the last ones cut off.</summary>
    public static IEnumerable<Patch> Tile(Sprite sprite, Rect target)
    {
        for (var y = target.Min.Y; y < target.Max.Y; y += sprite.Size.Y)
        {
            for (var x = target.Min.X; x < target.Max.X; x += sprite.Size.X)
            {
                var tile = new Rect(new Vector2(x, y), sprite.Size).Intersect(target);
                yield return new Patch(tile, new Rect(Vector2.Zero, tile.Size / sprite.Size));
            }
        }
    }

    public void AddTo(List<Vertex> mesh, Color color)
    {
        foreach (var corner in _triangleCorners)
        {
            mesh.Add(At(corner, color));
        }
    }

    public Vertex At(Vector2 fraction, Color color) => new(Target.At(fraction), Uv.At(fraction), color);

    private static Rect Cell(Vector2[] stops, int column, int row) => Rect.FromCorners(
        new Vector2(stops[column].X, stops[row].Y),
        new Vector2(stops[column + 1].X, stops[row + 1].Y));
}
