namespace Quadrivon.Generation.Rules;

/// <summary>The runners to try for a type of round at a level: one fixed, one drawn, another fixed (0: none).</summary>
public sealed record RunnerRule(
    int LevelId, int RoundType, int RoundA, IReadOnlyList<(int Id, float Weight)> RoundB, int RoundC);
