using System.Numerics;
using Quadrivon.Engine.Drawing;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;

namespace Quadrivon.Engine.Text;

/// <summary>Shows a text. It is laid out and painted again only when something about it has changed.</summary>
public class Label : Graphic, IPreferredSize
{
    private const float FitStep = 0.95f;

    private readonly TextLayout _layout = new();
    private readonly TextArtwork _artwork;
    private Setting _setting;
    private bool _hasNewLayout;

    public Label() => _artwork = new TextArtwork(_layout);

    public string Text { get; set; } = "";

    /// <summary>The stage's default font when null.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 40;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>Shrinks the text until it fits the rectangle, down to <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 16;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Reads &lt;color=#RRGGBB&gt; and &lt;/color&gt; as marks. Leave it off for text from outside.</summary>
    public bool RichText { get; set; }

    /// <summary>
    /// When set, each line shades from <see cref="Graphic.Color"/> at the top to this at the baseline.
    /// </summary>
    public Color? BottomColor { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>No shadow is cast while this is zero.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    public bool Underline { get; set; }

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 PreferredSize => LayOut(Node.Rect)?.Size ?? default;

    /// <summary>The box around the drawn glyphs, in the object's space; null when nothing is drawn.</summary>
    public Rect? GlyphBounds => LayOut(Node.Rect)?.Ink;

    /// <summary>The size below which fitting does not go.</summary>
    public float SmallestFit => GetGenerationSettings(Node.Size).MinFontSize;

    private List<Vertex> Mesh => field ??= [];

    /// <returns>Null while there is no font.</returns>
    internal TextLayout? LayOut(Rect rect)
    {
        var settings = GetGenerationSettings(rect.Size);
        if (settings.Font is not { } font)
        {
            return null;
        }

        var (size, spacing) = (settings.FontSize, settings.LineSpacing);
        var smallest = settings.BestFit ? Math.Min(Math.Max(settings.MinFontSize, 1), size) : size;
        var setting = new Setting(Text, font, size, smallest, spacing, rect, settings.Align, settings.Wrap, settings.RichText);
        if (setting != _setting)
        {
            (_setting, _hasNewLayout) = (setting, true);
            _layout.Read(Text, font, Stage.Typesetting.FallbackFont, settings.RichText);
            BreakToFit(rect.Size, size, smallest, spacing, settings.Wrap);
            _layout.Place(rect, new Vector2((int)settings.Align % 3, 2 - ((int)settings.Align / 3)) / 2);
        }

        return _layout;
    }

    /// <summary>The settings that the text is laid out with in <paramref name="extents"/>: the label's own.</summary>
    protected virtual TextGenerationSettings GetGenerationSettings(Vector2 extents) => new(
        Font ?? Stage.Typesetting.DefaultFont,
        FontSize,
        BestFit,
        MinFontSize,
        LineSpacing,
        extents,
        Align,
        Wrap,
        RichText);

    protected override void OnDraw(Painter painter, Rect rect)
    {
        if (Alpha <= 0 || LayOut(rect)?.Ink is not { } ink)
        {
            return;
        }

        // A mesh effect recolours its copies through the vertices, so for one the letters are painted white.
        var hasEffects = MeshEffect.AnyOn(Node);
        var face = hasEffects ? Color.White : Color.WithAlpha(1);
        var style = new TextStyle(face, BottomColor, OutlineWidth, OutlineColor, ShadowOffset, ShadowColor, Underline);
        _artwork.Update(ink, style, _hasNewLayout);
        _hasNewLayout = false;
        if (hasEffects)
        {
            Mesh.Clear();
            Patch.Whole(_artwork.Box).AddTo(Mesh, Color);
            MeshEffect.ApplyAll(Node, Mesh);
            painter.DrawMesh(_artwork, Mesh);
        }
        else
        {
            painter.Draw(_artwork, _artwork.Box, Color.White.WithAlpha(Alpha));
        }
    }

    protected override void OnDestroy() => _artwork.Invalidate();

    private void BreakToFit(Vector2 room, float largest, float smallest, float spacing, bool wrap)
    {
        for (var size = largest; ; size = Math.Max(size * FitStep, smallest))
        {
            _layout.Break(size, spacing, wrap ? room.X : float.PositiveInfinity);
            var fits = wrap ? _layout.Size.Y <= room.Y && !_layout.SplitsWord : _layout.Size.X <= room.X;
            if (fits || size <= smallest)
            {
                return;
            }
        }
    }

    /// <summary>Everything that the layout depends on.</summary>
    private readonly record struct Setting(
        string Text,
        Font Font,
        float Size,
        float Smallest,
        float Spacing,
        Rect Rect,
        TextAlign Align,
        bool Wrap,
        bool Rich);
}
