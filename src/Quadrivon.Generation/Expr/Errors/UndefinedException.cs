namespace Quadrivon.Generation.Expr.Errors;

/// <summary>An expression names a variable or function that its context does not have.</summary>
public sealed class UndefinedException(string name) : Exception($"{name} is undefined");
