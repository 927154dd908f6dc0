using Quadrivon.Engine.Text;

namespace Quadrivon.Game.Ui.Widgets.Labels;

/// <summary>A label that works out from the amount of text how far best fit may shrink it.</summary>
public sealed class ResizeText : Label
{
    // A generous guess at the width of a character, in line heights.
    private const float CharacterWidth = 1.2f;

    public override float SmallestFit
    {
        get
        {
            var room = Node.Size;
            if (Text.Length == 0 || room.X <= 0 || room.Y <= 0)
            {
                return base.SmallestFit;
            }

            var lines = MathF.Ceiling(MathF.Sqrt(Text.Length * CharacterWidth * room.Y / room.X));
            return MathF.Truncate((room.Y / lines) - LineSpacing);
        }
    }
}
