/*
 * Holds a colour as four floats and converts it from hex text and bytes, to and from Vector4, and
 * to Skia's byte colour. Nothing limits the channels on construction or in arithmetic; they are
 * clamped only on the way to Skia.
 */
using System.Globalization;
using System.Numerics;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Drawing;

/// <summary>Red, green, blue and alpha, each from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so its alpha is 0 and not the parameter's default
    /// of 1.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Dividing by 255 makes a full byte exactly 1, which ClipProperty relies on when it tests for
    /// an opaque colour.
    /// </summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", optionally followed by an opacity from 0 to 1.</summary>
    public static Color Parse(string text)
    {
        var parts = text.Split(' ', 2, StringSplitOptions.TrimEntries);
        if (!TryParseHex(parts[0], out var color))
        {
            throw new FormatException($"'{text}' is not a colour such as #FFB01F");
        }

        // A separate opacity replaces the one in the digits: "#FFB01F80 1" is opaque.
        return parts.Length == 1 ? color : color.WithAlpha(Numbers.ParseOne(parts[1]));
    }

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length test also keeps the digits within the 32 bits of a uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // Six digits move up a byte to make room for full alpha: FFB01F becomes FFB01FFF, the same
        // layout as eight digits.
        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 before the cast, which truncates, rounds to the nearest byte: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
