/*
 * Joins two operand nodes with a function on their values; the sealed classes only supply the sign
 * to print and that function. Evaluate hands both results to the function, so the type rules, and
 * the exceptions for breaking them, come from the operators of Value.
 */
namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>An operator between two operands. Both are always evaluated, the left one first.</summary>
public abstract class BinaryNode(INode left, string op, INode right, Func<Value, Value, Value> apply) : INode
{
    public INode Left => left;

    /// <summary>
    /// The parser reads this to use the right operand again as the left one of the next comparison
    /// in a chain.
    /// </summary>
    public INode Right => right;

    public Value Evaluate(ExprContext context) => apply(left.Evaluate(context), right.Evaluate(context));

    public override string ToString() => $"{left} {op} {right}";
}

public sealed class AddNode(INode left, INode right) : BinaryNode(left, "+", right, (a, b) => a + b);

public sealed class SubtractNode(INode left, INode right) : BinaryNode(left, "-", right, (a, b) => a - b);

public sealed class MultiplyNode(INode left, INode right) : BinaryNode(left, "*", right, (a, b) => a * b);

public sealed class DivideNode(INode left, INode right) : BinaryNode(left, "/", right, (a, b) => a / b);

/// <summary>
/// Comparing two Values gives a plain bool, so this and the other comparison nodes wrap it in a
/// Value.
/// </summary>
public sealed class EqualNode(INode left, INode right) : BinaryNode(left, "=", right, (a, b) => new(a == b));

public sealed class NotEqualNode(INode left, INode right) : BinaryNode(left, "!=", right, (a, b) => new(a != b));

public sealed class GreaterThanNode(INode left, INode right) : BinaryNode(left, ">", right, (a, b) => new(a > b));

public sealed class LessThanNode(INode left, INode right) : BinaryNode(left, "<", right, (a, b) => new(a < b));

public sealed class GreaterOrEqualNode(INode left, INode right) : BinaryNode(left, ">=", right, (a, b) => new(a >= b));

public sealed class LessOrEqualNode(INode left, INode right) : BinaryNode(left, "<=", right, (a, b) => new(a <= b));

/// <summary>
/// Because there is no short circuit, an undefined name on the right throws even when the left is
/// false.
/// </summary>
public sealed class LogicalAndNode(INode left, INode right) : BinaryNode(left, "AND", right, (a, b) => a & b);

public sealed class LogicalOrNode(INode left, INode right) : BinaryNode(left, "OR", right, (a, b) => a | b);
