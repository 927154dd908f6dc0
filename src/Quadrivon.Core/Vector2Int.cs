using System.Text.Json.Serialization;

namespace Quadrivon.Core;

/// <summary>A pair of whole numbers: a board cell (column, row), an offset or a size.</summary>
public record struct Vector2Int([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    public static Vector2Int Zero => default;

    public static Vector2Int One => new(1, 1);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.X, -a.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public override readonly string ToString() => $"({X}, {Y})";
}
