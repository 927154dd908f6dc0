using Quadrivon.Generation.Expr;

namespace Quadrivon.Generation.Rules;

/// <summary>Which series of rounds a level draws from while a condition holds, and what breaks one off.</summary>
/// <param name="IsEmp">With fewer filled cells than this, a new series is drawn.</param>
/// <param name="IsCom">With more boundary lines than this, a rescue round is dealt.</param>
public sealed record SeriesRule(
    int LevelId, float IsEmp, float IsCom, IReadOnlyList<(string Id, float Weight)> RollInfo, Expression Condition);
