namespace Quadrivon.Engine.Widgets;

/// <summary>The way a filled image grows.</summary>
public enum FillDirection
{
    Right,
    Up,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}
