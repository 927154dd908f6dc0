namespace Quadrivon.Board.Moves;

/// <summary>An attachment jumps onto any brick of one block-entity row.</summary>
public sealed class ArbitrarilyTargetBlockMoveCom(int moveTargetId) : MoveCom(neighboursOnly: false, moveTargetId);
