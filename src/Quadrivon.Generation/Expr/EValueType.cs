namespace Quadrivon.Generation.Expr;

/// <summary>The three kinds of value that an expression works with.</summary>
public enum EValueType
{
    Int,
    Float,
    Bool,
}
