using SkiaSharp;

namespace Quadrivon.Engine.Text;

/// <summary>The outline of a character, with its origin on the baseline and y pointing down.</summary>
internal sealed record Glyph(SKPath? Outline, float Advance)
{
    public SKRect Bounds { get; } = Outline?.TightBounds ?? SKRect.Empty;
}
