namespace Quadrivon.Generation.Runners.Puzzles;

/// <summary>A run of empty cells along a line.</summary>
public readonly record struct SpaceSpan(int Start, int Length);
