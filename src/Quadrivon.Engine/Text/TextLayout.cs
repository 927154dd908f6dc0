using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;

namespace Quadrivon.Engine.Text;

/// <summary>A text broken into lines and placed in a box.</summary>
internal sealed class TextLayout
{
    private const float LineHeightInEms = 1.2f;
    private const string ColorTagStart = "<color=";
    private const string ColorTagEnd = "</color>";

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private int _textLength;
    private float _capHeight;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    public IReadOnlyList<Line> Lines => _lines;

    /// <summary>Canvas units to one unit of a glyph.</summary>
    public float Scale { get; private set; }

    public float LineHeight { get; private set; }

    /// <summary>The height of a capital, in canvas units.</summary>
    public float CapHeight => _capHeight * Scale;

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for any line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The box around the ink; null when there is none.</summary>
    public Rect? Ink { get; private set; }

    /// <summary>Finds the glyphs. A character that neither font has is shown as a question mark.</summary>
    public void Read(string text, Font font, Font? fallback, bool isRich)
    {
        _letters.Clear();
        (_textLength, _capHeight) = (text.Length, font.CapHeight);
        Color? color = null;
        for (var index = 0; index < text.Length;)
        {
            if (isRich && ReadTag(text.AsSpan(index), ref color) is > 0 and var tagLength)
            {
                index += tagLength;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            var glyph = Rune.IsControl(rune)
                ? null
                : font.Find(rune) ?? fallback?.Find(rune) ?? font.Find(new Rune('?'));
            _letters.Add(new Letter(rune, index, glyph, color));
            index += length;
        }
    }

    public void Break(float fontSize, float lineSpacing, float maxWidth)
    {
        Scale = fontSize / Font.Em;
        LineHeight = fontSize * LineHeightInEms * lineSpacing;
        SplitsWord = false;
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _letters.Count;)
        {
            var (end, next) = FindBreak(start, maxWidth);
            _lines.Add(new Line(start, end, Width(start, end)));
            widest = Math.Max(widest, _lines[^1].Width);
            start = next;
        }

        Size = new Vector2(widest, _lines.Count * LineHeight);
    }

    /// <param name="align">Fractions of the room left over, from the bottom left.</param>
    public void Place(Rect box, Vector2 align)
    {
        Ink = null;
        var top = box.Min.Y + ((box.Height - Size.Y) * align.Y) + Size.Y;
        for (var row = 0; row < _lines.Count; row++)
        {
            // Capitals and digits sit in the middle of the line: that is what looks centred on a button.
            var line = _lines[row];
            var pen = new Vector2(
                box.Min.X + ((box.Width - line.Width) * align.X),
                top - (LineHeight * (row + 0.5f)) - (CapHeight / 2));
            _lines[row] = line with { Origin = pen };
            for (var i = line.Start; i < line.End; i++)
            {
                _letters[i] = _letters[i] with { Origin = pen };
                AddInk(_letters[i]);
                pen.X += Advance(i);
            }
        }
    }

    /// <summary>The point on the baseline before the character at <paramref name="textIndex"/>.</summary>
    public Vector2 CaretAt(int textIndex)
    {
        var row = _lines.Count - 1;
        while (row > 0 && TextIndex(_lines[row].Start) > textIndex)
        {
            row--;
        }

        var line = _lines[row];
        var end = line.Start;
        while (end < line.End && TextIndex(end) < textIndex)
        {
            end++;
        }

        return line.Origin + new Vector2(Width(line.Start, end), 0);
    }

    /// <summary>The place in the text nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = _lines.MinBy(line => Math.Abs(line.Origin.Y + (CapHeight / 2) - point.Y));
        var letter = line.Start;
        while (letter < line.End && _letters[letter].Origin.X + (Advance(letter) / 2) < point.X)
        {
            letter++;
        }

        return TextIndex(letter);
    }

    /// <returns>The length of the colour tag that the text begins with; 0 when it begins with none.</returns>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(ColorTagEnd))
        {
            color = null;
            return ColorTagEnd.Length;
        }

        if (text.StartsWith(ColorTagStart) && text.IndexOf('>') is > 0 and var close
            && Color.TryParseHex(text[ColorTagStart.Length..close], out var parsed))
        {
            color = parsed;
            return close + 1;
        }

        return 0;
    }

    /// <returns>Where the line that begins at <paramref name="start"/> ends, and where the next begins.</returns>
    private (int End, int Next) FindBreak(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < _letters.Count; i++)
        {
            width += Advance(i);
            switch (_letters[i].Character.Value)
            {
                case '\n':
                    return (i, i + 1);
                case ' ':
                    lastSpace = i;
                    break;
                case var _ when width > maxWidth && i > start:
                    SplitsWord |= lastSpace < 0;
                    return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
        }

        return (_letters.Count, _letters.Count + 1);
    }

    private int TextIndex(int letter) => letter < _letters.Count ? _letters[letter].TextIndex : _textLength;

    private float Advance(int letter) => (_letters[letter].Glyph?.Advance ?? 0) * Scale;

    private float Width(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
        }

        return width;
    }

    private void AddInk(Letter letter)
    {
        if (letter.Glyph is { Bounds: { IsEmpty: false } bounds })
        {
            var ink = new Rect(
                letter.Origin + (new Vector2(bounds.Left, -bounds.Bottom) * Scale),
                new Vector2(bounds.Width, bounds.Height) * Scale);
            Ink = Ink?.Union(ink) ?? ink;
        }
    }

    /// <param name="Color">Set by a colour tag; otherwise null.</param>
    public readonly record struct Letter(
        Rune Character, int TextIndex, Glyph? Glyph, Color? Color, Vector2 Origin = default);

    /// <param name="Origin">The left end of the baseline.</param>
    public readonly record struct Line(int Start, int End, float Width, Vector2 Origin = default);
}
