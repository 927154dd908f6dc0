namespace Quadrivon.Board.Moves;

/// <summary>An attachment steps onto a neighbouring brick of one block-entity row.</summary>
public sealed class AdjoinTargetBlockMoveCom(int moveTargetId) : MoveCom(neighboursOnly: true, moveTargetId);
