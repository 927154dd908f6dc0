namespace Quadrivon.Board.Pieces;

/// <summary>A ground cell: one lies under every cell of the board and knows what stands on it.</summary>
public abstract class Plot : Block
{
    public PlotAttach? Attach { get; set; }

    public Brick? Brick { get; set; }

    public sealed override EBlockType BlockType => EBlockType.Plot;

    public override void Clear()
    {
        Attach?.Clear();
        Attach = null;
        Brick?.Clear();
        Brick = null;
    }
}
