using System.Numerics;
using Quadrivon.Board.Pieces;

namespace Quadrivon.Game.Presentation.Overlays.Outline;

/// <summary>One edge of the outline, in the board's space. Edges run clockwise round the cleared cells.</summary>
public readonly record struct LineInfo(Vector2 Start, Vector2 End, EDirection OutDirection, EBlockColor Color)
{
    public float Length => Vector2.Distance(Start, End);
}
