namespace Quadrivon.Engine.Widgets;

/// <summary>The way a filled image grows. The turning ones start at twelve o'clock.</summary>
public enum FillDirection
{
    Right,
    Up,
    Clockwise,
    Anticlockwise,
}
