/*
 * Paints the letters and lines of a shared layout into a picture. Update must run before Paint: it
 * stores the style, sizes Box around the ink and invalidates the picture, and Paint then relies on
 * both. Shapes are drawn in glyph units, with EnterGlyphSpace mapping them onto the canvas.
 */
using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using SkiaSharp;

namespace Quadrivon.Engine.Text;

/// <summary>A laid-out text in a style: its shadow, then its outline, then its face.</summary>
internal sealed class TextArtwork(TextLayout layout) : Artwork
{
    // In glyph units.
    private const float UnderlineDrop = 12;
    private const float UnderlineThickness = 7;

    private TextStyle _style;

    /// <summary>Where the picture lies in the label's space.</summary>
    public Rect Box { get; private set; }

    public override Vector2 Size => Box.Size;

    public void Update(Rect ink, TextStyle style, bool hasNewLayout)
    {
        // The layout object is refilled in place, so comparing styles cannot reveal a new layout;
        // the caller has to say so.
        if (!hasNewLayout && style == _style)
        {
            return;
        }

        _style = style;
        // At font size 40 the scale is 0.4, so an underline adds (12 + 7) * 0.4 = 7.6 units of
        // margin.
        var underline = style.Underline ? (UnderlineDrop + UnderlineThickness) * layout.Scale : 0;
        var margin = 2 + style.OutlineWidth + underline;
        var face = ink.Inset(new Edges(-margin, -margin, -margin, -margin));
        Box = face.Union(face with { Min = face.Min + style.ShadowOffset });
        Invalidate();
    }

    public override void Paint(SKCanvas canvas)
    {
        // A stroke straddles the outline, so the width is doubled to show in full outside it.
        // Dividing by the scale cancels the canvas scaling: width 3 at scale 0.4 gives 15 glyph
        // units, or 6 on the canvas.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = 2 * _style.OutlineWidth / layout.Scale,
        };
        if (_style.ShadowOffset != Vector2.Zero)
        {
            PaintSilhouette(canvas, paint, _style.ShadowColor, _style.ShadowOffset);
        }

        if (_style.OutlineWidth > 0)
        {
            PaintSilhouette(canvas, paint, _style.OutlineColor, Vector2.Zero);
        }

        // Runs in glyph space from capital height down to the baseline at 0, so each line shades
        // alike; clamping gives descenders the bottom colour.
        using var gradient = _style.BottomColor is not { } bottom ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, -layout.CapHeight / layout.Scale),
            SKPoint.Empty,
            [_style.Color.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        foreach (var letter in layout.Letters)
        {
            paint.Color = (letter.Color ?? _style.Color).ToSkia();
            // A shader would override the paint's colour, so letters coloured by a tag go without.
            paint.Shader = letter.Color is null ? gradient : null;
            PaintLetter(canvas, paint, letter, Vector2.Zero);
        }

        if (_style.Underline)
        {
            PaintUnderlines(canvas, paint);
        }
    }

    private void PaintSilhouette(SKCanvas canvas, SKPaint paint, Color color, Vector2 offset)
    {
        // Painted solid into a layer that is then faded, so that overlapping strokes do not darken each other.
        using var fade = new SKPaint { Color = color.ToSkia() };
        canvas.SaveLayer(fade);
        paint.Color = color.WithAlpha(1).ToSkia();
        foreach (var letter in layout.Letters)
        {
            PaintLetter(canvas, paint, letter, offset);
            if (_style.OutlineWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                PaintLetter(canvas, paint, letter, offset);
                // The faces are painted later with this same paint and need it filling.
                paint.Style = SKPaintStyle.Fill;
            }
        }

        canvas.Restore();
    }

    private void PaintLetter(SKCanvas canvas, SKPaint paint, TextLayout.Letter letter, Vector2 offset)
    {
        if (letter.Glyph?.Outline is { } outline)
        {
            EnterGlyphSpace(canvas, letter.Origin + offset);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }
    }

    private void PaintUnderlines(SKCanvas canvas, SKPaint paint)
    {
        foreach (var line in layout.Lines)
        {
            EnterGlyphSpace(canvas, line.Origin);
            canvas.DrawRect(0, UnderlineDrop, line.Width / layout.Scale, UnderlineThickness, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Leaves a saved canvas state that the caller must restore. Label space has y pointing up and
    /// the canvas down, hence the flip: with Box.Max.Y at 20, a baseline at 5 lands at 15.
    /// </summary>
    private void EnterGlyphSpace(SKCanvas canvas, Vector2 origin)
    {
        canvas.Save();
        canvas.Translate(origin.X - Box.Min.X, Box.Max.Y - origin.Y);
        canvas.Scale(layout.Scale);
    }
}
