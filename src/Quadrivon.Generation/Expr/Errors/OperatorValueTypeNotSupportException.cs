namespace Quadrivon.Generation.Expr.Errors;

/// <summary>An operator met a kind of value that it does not take.</summary>
public sealed class OperatorValueTypeNotSupportException(string opName, string actual)
    : Exception($"operator({opName}) not support value type actual {actual}");
