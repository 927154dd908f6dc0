namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>A constant truth; what is left of an expression that does not parse.</summary>
public sealed class BoolNode(bool value) : INode
{
    public Value Evaluate(ExprContext context) => new(value);
}
