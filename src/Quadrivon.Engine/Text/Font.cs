/*
 * Turns font file bytes into glyph outlines and advances, measured once at 100 units per em so
 * that layout can scale them to any size. Find does the lookup behind Has and caches each result.
 */
using System.Text;
using Quadrivon.Engine.Assets;
using SkiaSharp;

namespace Quadrivon.Engine.Text;

/// <summary>A typeface, as outlines. Its measures are given for a font size of <see cref="Em"/>.</summary>
public sealed class Font : IAsset
{
    internal const float Em = 100;

    private readonly SKFont _font;
    private readonly Dictionary<Rune, Glyph?> _glyphs = [];

    public Font(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        var typeface = SKTypeface.FromData(data) ?? throw new FormatException("it is not a font");
        _font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = _font.Metrics.CapHeight > 0 ? _font.Metrics.CapHeight : Em * 0.7f;
    }

    internal float CapHeight { get; }

    public bool Has(Rune character) => Find(character) is not null;

    internal Glyph? Find(Rune character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
        {
            var id = _font.GetGlyph(character.Value);
            // Glyph id 0 means the typeface lacks the character; the null is cached too, so a miss
            // is not looked up again.
            glyph = id == 0 ? null : new Glyph(_font.GetGlyphPath(id), _font.GetGlyphWidths([id])[0]);
            _glyphs[character] = glyph;
        }

        return glyph;
    }
}
