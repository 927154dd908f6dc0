/*
 * Evaluates the arguments from left to right, then finds the function by name in the context and
 * calls it with the results.
 */
namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>A call of one of the context's functions.</summary>
public sealed class CallNode(string funName, IReadOnlyList<INode> arguments) : INode
{
    public Value Evaluate(ExprContext context)
    {
        var results = new Value[arguments.Count];
        for (var i = 0; i < results.Length; i++)
        {
            results[i] = arguments[i].Evaluate(context);
        }

        // The lookup comes last, so a failing argument is reported before an undefined function.
        return context.GetFunction(funName)(results);
    }

    public override string ToString() => $"{funName}({string.Join(',', arguments)})";
}
