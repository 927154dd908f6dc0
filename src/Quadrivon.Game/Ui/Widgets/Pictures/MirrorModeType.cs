namespace Quadrivon.Game.Ui.Widgets.Pictures;

/// <summary>Which part of a picture the sprite holds, and how the rest is made from it.</summary>
public enum MirrorModeType
{
    /// <summary>The left half, mirrored to the right.</summary>
    Horizontal,

    /// <summary>The upper half, mirrored downwards.</summary>
    Vertical,

    /// <summary>The upper left quarter, mirrored both ways.</summary>
    Quarter,

    /// <summary>The left half, turned half round.</summary>
    HorizontalInverse,

    /// <summary>The upper half, turned half round.</summary>
    VerticalInverse,
}
