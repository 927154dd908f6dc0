/*
 * Applies a prefix operator to the value of one operand, leaving the outcome for each kind of
 * value to the operators of Value.
 */
namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>Unary minus.</summary>
public sealed class NegateNode(INode node) : INode
{
    public Value Evaluate(ExprContext context) => -node.Evaluate(context);

    public override string ToString() => $"-{node}";
}

/// <summary>The <c>!</c> operator.</summary>
public sealed class NotNode(INode node) : INode
{
    public Value Evaluate(ExprContext context) => !node.Evaluate(context);

    public override string ToString() => $"(NOT {node})";
}
