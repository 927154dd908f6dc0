namespace Quadrivon.Generation.Placement;

/// <summary>Writes a placement's score. The record is reused: a scorer that keeps one must clone it.</summary>
public delegate void Scorer(ScoringParameters placement);
