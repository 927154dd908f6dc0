using Quadrivon.Generation.Expr;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>A named expression.</summary>
public sealed record ExprInfo(string Name, Expression Value);
