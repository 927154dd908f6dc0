using Quadrivon.Generation.Expr.Nodes;

namespace Quadrivon.Generation.Expr;

/// <summary>
/// A rule's condition, parsed once. It never throws: an error goes to the handler and the condition is false.
/// </summary>
public sealed class Expression
{
    private readonly INode _node;
    private readonly Action<Exception> _errorHandler;

    public Expression(string? source, Action<Exception> errorHandler)
    {
        ArgumentNullException.ThrowIfNull(errorHandler);
        _errorHandler = errorHandler;
        try
        {
            _node = Parser.Get().Create(source);
        }
        catch (Exception error)
        {
            errorHandler(error);
            _node = new BoolNode(false);
        }
    }

    public Value Evaluate(ExprContext ctx)
    {
        try
        {
            return _node.Evaluate(ctx);
        }
        catch (Exception error)
        {
            _errorHandler(error);
            return Value.False;
        }
    }

    public override string? ToString() => _node.ToString();
}
