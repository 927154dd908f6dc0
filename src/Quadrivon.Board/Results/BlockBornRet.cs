using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Results;

/// <summary>One piece added to the board.</summary>
public sealed class BlockBornRet
{
    public EBlockSource Source { get; init; }

    /// <summary>For a drop: the id of the piece that dropped it.</summary>
    public int ParentId { get; init; }

    /// <summary>For a drop: the block-entity row to make it from.</summary>
    public int BlockCfgId { get; init; }

    /// <summary>Null only while a drop waits for its place: in a finished result every entry has its piece.</summary>
    public Block? Block { get; set; }
}
