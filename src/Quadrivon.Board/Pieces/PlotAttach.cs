namespace Quadrivon.Board.Pieces;

/// <summary>A piece that lies on ground cells, under any brick.</summary>
public abstract class PlotAttach : Block
{
    public sealed override EBlockType BlockType => EBlockType.PlotAttach;
}
