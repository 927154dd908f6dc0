namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>A variable, read from the context.</summary>
public sealed class IdentifierNode(string name) : INode
{
    public Value Evaluate(ExprContext context) => context.GetValue(name);

    public override string ToString() => name;
}
