namespace Quadrivon.Board.Pieces.Kinds;

/// <summary>The plain ground cell. It has no block-entity row.</summary>
public sealed class NormalPlot : Plot
{
    public NormalPlot() => Begin(sizeX: 1, sizeY: 1, hp: 1);
}
