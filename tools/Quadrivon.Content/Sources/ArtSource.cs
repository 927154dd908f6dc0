/*
 * Compiles the SVG files under art into sprite assets. Read loads the palette rows once and hands
 * them to Compile with each file's text. Compile calls Draw once for plain art, or once for each
 * colour of the named palette. It finishes all of a file's sprites before Read adds the first, and
 * an XML or format error is reported against that file while the rest go on.
 */
using System.Numerics;
using System.Xml;
using System.Xml.Linq;
using Quadrivon.Content.Tables;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Svg.Skia;

namespace Quadrivon.Content.Sources;

/// <summary>SVG files, each compiled to a sprite, or to one for every colour of the palette that it names.</summary>
internal sealed class ArtSource : IContentSource
{
    private const string Palettes = "art/palettes.csv";

    /// <summary>
    /// Each name is both a column of the palette table and, after a $, a placeholder in the SVG
    /// text.
    /// </summary>
    private static readonly string[] _shades = ["base", "light", "dark"];

    public void Read(ContentSet content)
    {
        // Without a palette table there are no rows, so only art that names a palette fails.
        var palettes = File.Exists(content.PathOf(Palettes))
            ? content.ReadCsv(Palettes, ["palette", "name", .. _shades])
            : [];
        foreach (var (file, name) in content.FilesIn("art", "*.svg"))
        {
            try
            {
                foreach (var sprite in Compile("Art/" + name, File.ReadAllText(file), palettes))
                {
                    content.Add(new Asset(sprite.Address, sprite.ToBytes(), file));
                }
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                content.Report(new SourceLine(file, (error as XmlException)?.LineNumber ?? 1), error.Message);
            }
        }
    }

    private static Sprite[] Compile(string address, string svg, IReadOnlyList<CsvRow> palettes)
    {
        var root = XElement.Parse(svg);
        if ((string?)root.Attribute("data-palette") is not { } palette)
        {
            return [Draw(address, svg, root)];
        }

        // For "Art/gem.svg" and a colour named red, the address becomes "Art/gem_red.svg". Only
        // the text has its placeholders filled; root is parsed before that, so viewBox and
        // data-slice must not use them.
        Sprite[] variants = [.. palettes.Where(colour => colour["palette"] == palette).Select(colour => Draw(
            $"{Path.ChangeExtension(address, null)}_{colour["name"]}.svg",
            _shades.Aggregate(svg, (text, shade) => text.Replace("$" + shade, colour[shade])),
            root))];
        return variants.Length > 0 ? variants : throw new FormatException($"{Palettes} has no palette \"{palette}\"");
    }

    private static Sprite Draw(string address, string svg, XElement root)
    {
        var viewBox = Numbers.Parse((string?)root.Attribute("viewBox") ?? "");
        // "0 0 64 32" gives a size of 64 by 32; the first two numbers are not used here.
        if (viewBox is not [_, _, > 0 and var width, > 0 and var height])
        {
            throw new FormatException("the svg element needs a viewBox with a width and a height");
        }

        var picture = new SKSvg().FromSvg(svg) ?? throw new FormatException("it holds no drawing");
        var border = Edges.Parse((string?)root.Attribute("data-slice") ?? "0");
        return new Sprite(address, picture, new Vector2(width, height), border);
    }
}
