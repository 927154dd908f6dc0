namespace Quadrivon.Board.Moves;

/// <summary>A brick jumps to any free place, an attachment onto any brick.</summary>
public sealed class ArbitrarilyMoveCom() : MoveCom(neighboursOnly: false, targetId: null);
