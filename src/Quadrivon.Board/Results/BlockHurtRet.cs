using Quadrivon.Board.Pieces;

namespace Quadrivon.Board.Results;

/// <summary>What one match pass did to one piece.</summary>
public sealed class BlockHurtRet
{
    public int BlockId { get; init; }

    public int CfgId { get; set; }

    public EBlockType BlockType { get; set; }

    public int HpFrom { get; set; }

    /// <summary>0 when the piece died.</summary>
    public int HpTo { get; set; }

    public bool IsDead { get; set; }

    /// <summary>The piece's state before the pass.</summary>
    public EBlockState State { get; set; }

    public int Score { get; set; }

    /// <summary>The cleared columns through the piece, as offsets from its anchor.</summary>
    public List<int> HurtLineX { get; } = [];

    /// <summary>The cleared rows through the piece, as offsets from its anchor.</summary>
    public List<int> HurtLineY { get; } = [];

    public bool HasHurt() => HpFrom != HpTo;

    public override string ToString() => $"[Id:{CfgId}][HPFrom:{HpFrom}][HPTo:{HpTo}][IsDead:{IsDead}]";
}
