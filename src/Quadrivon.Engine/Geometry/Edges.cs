using System.Numerics;

namespace Quadrivon.Engine.Geometry;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    /// <summary>The width and the height that the edges take up together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "horizontal vertical" or "left top right bottom".</summary>
    public static Edges Parse(string text) => Numbers.Parse(text) switch
    {
        [var all] => new Edges(all, all, all, all),
        [var x, var y] => new Edges(x, y, x, y),
        [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
        _ => throw new FormatException($"'{text}' is not one, two or four numbers"),
    };

    /// <summary>
    /// These edges, with a pair that takes up more than <paramref name="room"/> shrunk in proportion.
    /// </summary>
    public Edges ShrunkToFit(Vector2 room)
    {
        var fit = Vector2.Min(Vector2.One, room / Vector2.Max(Total, new Vector2(float.Epsilon)));
        return new Edges(Left * fit.X, Top * fit.Y, Right * fit.X, Bottom * fit.Y);
    }
}
