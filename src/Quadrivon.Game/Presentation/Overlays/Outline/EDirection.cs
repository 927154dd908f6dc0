namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>The way that an edge faces, in quarter turns anticlockwise.</summary>
public enum EDirection
{
    Top = 0,
    Left = 1,
    Down = 2,
    Right = 3,
}
