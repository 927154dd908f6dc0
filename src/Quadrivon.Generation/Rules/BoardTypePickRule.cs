using Quadrivon.Generation.Expr;

namespace Quadrivon.Generation.Rules;

/// <summary>When a board is of a type. Lower priorities are tried first.</summary>
public sealed record BoardTypePickRule(Expression Condition, int Priority, BoardTypeRule Content);
