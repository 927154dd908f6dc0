namespace Quadrivon.Board.Moves;

/// <summary>A brick steps to a free neighbouring cell, an attachment onto a neighbouring brick.</summary>
public sealed class AdjoinMoveCom() : MoveCom(neighboursOnly: true, targetId: null);
