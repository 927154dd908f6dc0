namespace Quadrivon.Engine.Widgets;

public enum ImageMode
{
    /// <summary>The sprite is stretched over the rectangle.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    Tiled,

    /// <summary>Only a share of the sprite shows.</summary>
    Filled,
}
