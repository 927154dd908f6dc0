using Quadrivon.Core.Config.Reserved;
using Quadrivon.Generation.Pipeline;

namespace Quadrivon.Session.Dealing.Steps;

/// <summary>Evaluates the test expressions and discards their values: a place to try one under a debugger.</summary>
public sealed class ExprStep(IEnumerable<ConfTestExpr> rows) : IGenStep
{
    private readonly ExprInfo[] _expressions =
        [.. rows.Select(row => new ExprInfo(row.Name, ConfigAdapter.Parse(row.Condition)))];

    public void Run(GenContext context)
    {
        foreach (var expression in _expressions)
        {
            expression.Value.Evaluate(context.ExprContext);
        }
    }
}
