namespace Quadrivon.Generation.Expr;

/// <summary>A function that expressions call by name. The argument list is only valid during the call.</summary>
public delegate Value Function(IReadOnlyList<Value> arguments);
