using Quadrivon.Generation.Expr;

namespace Quadrivon.Generation.Rules;

/// <summary>Which groups a new game is drawn from while a condition holds, and how often a day.</summary>
public sealed record GroupPickRule(
    int Id, Expression Condition, IReadOnlyList<(int Id, float Weight)> RollPool, int MaxTimePerDay);
