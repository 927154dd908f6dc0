using System.Globalization;
using System.Numerics;

namespace Quadrivon.Engine.Geometry;

/// <summary>Reads the numbers of content files: separated by spaces or commas, with a decimal point.</summary>
public static class Numbers
{
    public static float[] Parse(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), ParseOne);

    public static float ParseOne(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");

    /// <summary>Reads "x y", or one number for both.</summary>
    public static Vector2 ParsePair(string text) => Parse(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException($"'{text}' is not one or two numbers"),
    };
}
