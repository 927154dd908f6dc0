using System.Numerics;
using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Ui.Widgets.Labels;

/// <summary>A label that works out from the amount of text how far best fit may shrink it.</summary>
public sealed class ResizeText : Label
{
    // A generous guess at the width of a character, in line heights.
    private const float CharacterWidth = 1.2f;

    /// <summary>
    /// The label's own settings for <paramref name="extents"/>, except that with best fit on the least size
    /// is the line height that the text would need if it were spread evenly over the label's own rectangle.
    /// </summary>
    public TextGenerationSettings CustomGetGenerationSettings(Vector2 extents)
    {
        var settings = base.GetGenerationSettings(extents);
        var room = Node.Size;
        if (settings.Font is null || !settings.BestFit || Text.Length == 0 || room.X <= 0 || room.Y <= 0)
        {
            return settings;
        }

        // Length in UTF-16 units, as the text is stored.
        var lines = MathF.Ceiling(MathF.Sqrt(Text.Length * CharacterWidth * room.Y / room.X));
        return settings with { MinFontSize = MathF.Truncate((room.Y / lines) - settings.LineSpacing) };
    }

    protected override TextGenerationSettings GetGenerationSettings(Vector2 extents) =>
        CustomGetGenerationSettings(extents);
}
