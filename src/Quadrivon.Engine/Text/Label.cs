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
    public virtual float SmallestFit => MinFontSize;

    private List<Vertex> Mesh => field ??= [];

    /// <returns>Null while there is no font.</returns>
    internal TextLayout? LayOut(Rect rect)
    {
        if ((Font ?? Stage.Typesetting.DefaultFont) is not { } font)
        {
            return null;
        }

        var smallest = BestFit ? Math.Min(Math.Max(SmallestFit, 1), FontSize) : FontSize;
        var setting = new Setting(Text, font, FontSize, smallest, LineSpacing, rect, Align, Wrap, RichText);
        if (setting != _setting)
        {
            (_setting, _hasNewLayout) = (setting, true);
            _layout.Read(Text, font, Stage.Typesetting.FallbackFont, RichText);
            BreakToFit(rect.Size, smallest);
            _layout.Place(rect, new Vector2((int)Align % 3, 2 - ((int)Align / 3)) / 2);
        }

        return _layout;
    }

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

    private void BreakToFit(Vector2 room, float smallest)
    {
        for (var size = FontSize; ; size = Math.Max(size * FitStep, smallest))
        {
            _layout.Break(size, LineSpacing, Wrap ? room.X : float.PositiveInfinity);
            var fits = Wrap ? _layout.Size.Y <= room.Y && !_layout.SplitsWord : _layout.Size.X <= room.X;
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
