namespace Quadrivon.Engine.Text;

/// <summary>Where a text lies in its rectangle: three rows of three, from the top left.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
