/*
 * Watches the text once a frame and, when it has changed, fits the background to it. OnLateFrame
 * rebuilds the layout before anything is measured; then the background is sized, and the label is
 * moved so that the drawn glyphs sit centred between the margins. Changing a margin or a minimum
 * alone has no effect here until the text changes.
 */
using System.Numerics;
using Quadrivon.Engine.Geometry;
using Quadrivon.Engine.Layout;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Ui.Widgets.Labels;

/// <summary>A label whose background, its parent or a sibling, grows and shrinks round the drawn text.</summary>
public sealed class CustomPopulateText : Label
{
    private string _lastModifyText = "";

    public SceneObject? BackgroundTrans { get; set; }

    public int minWidth { get; set; }

    public int minHeight { get; set; }

    public float Left { get; set; }

    public float Right { get; set; }

    public float Top { get; set; }

    public float Bottom { get; set; }

    private Edges Margins => new(Left, Top, Right, Bottom);

    /// <returns>False when no glyph is drawn.</returns>
    public bool GetTextRealBoarder(out Vector2 min, out Vector2 max)
    {
        var ink = GlyphBounds;
        (min, max) = (ink?.Min ?? default, ink?.Max ?? default);
        return ink is not null;
    }

    protected override void OnLateFrame()
    {
        if (Text != _lastModifyText)
        {
            _lastModifyText = Text;
            LayoutController.Rebuild(Node);
            AdjustBackground();
        }
    }

    private void AdjustBackground()
    {
        // With no glyph to measure, the background keeps its size.
        if (BackgroundTrans is { } background && GetTextRealBoarder(out var min, out var max))
        {
            AdjustBackgroundSize(background, max - min);
            AdjustTextPosition(background);
        }
    }

    /// <summary>
    /// Text 60 wide with side margins of 15 needs 90, so a minWidth of 100 wins; text 80 wide gets
    /// 110.
    /// </summary>
    private void AdjustBackgroundSize(SceneObject background, Vector2 textSize) =>
        background.Size = Vector2.Max(new Vector2(minWidth, minHeight), textSize + Margins.Total);

    private void AdjustTextPosition(SceneObject background)
    {
        // Read again: a label that stretches with its background has just changed size.
        var ink = GlyphBounds.GetValueOrDefault();
        var middle = background.Rect.Inset(Margins).Center;
        // A parent's rectangle is already in the label's coordinates; a sibling's has to be
        // shifted by its position.
        var origin = Node.Parent == background ? Vector2.Zero : background.LocalPosition;
        Node.LocalPosition = origin + middle - ink.Center;
    }
}
