namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>A node of a parsed expression.</summary>
public interface INode
{
    Value Evaluate(ExprContext context);
}
