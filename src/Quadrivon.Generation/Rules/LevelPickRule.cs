using Quadrivon.Generation.Expr;

namespace Quadrivon.Generation.Rules;

/// <summary>The level to deal at while a condition holds, and how the action score is reckoned there.</summary>
/// <param name="KTime">The action score's weight for each second played.</param>
/// <param name="KScore">Its weight for each point scored.</param>
/// <param name="KException">Its weight for each interruption.</param>
/// <param name="KL">Above this action score, the group's greater level takes over.</param>
/// <param name="PInf">Below this, its lesser level does.</param>
public sealed record LevelPickRule(
    int LevelId, float KTime, float KScore, float KException, int KL, int PInf, Expression Expr);
