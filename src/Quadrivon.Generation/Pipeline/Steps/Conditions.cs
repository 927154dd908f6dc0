using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Logging;

namespace Quadrivon.Generation.Pipeline.Steps;

internal static class Conditions
{
    /// <summary>Whether a condition holds. One whose own error handler throws is logged and does not.</summary>
    public static bool Holds(Expression condition, GenContext context)
    {
        try
        {
            return condition.Evaluate(context.ExprContext).Bool;
        }
        catch (Exception error)
        {
            GenLog.Error(error);
            return false;
        }
    }
}
