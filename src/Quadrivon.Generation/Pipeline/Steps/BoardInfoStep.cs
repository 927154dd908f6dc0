using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Measures the board and publishes its type. The type rules see those measures and nothing else.</summary>
public sealed class BoardInfoStep(List<BoardTypePickRule> rules) : IGenStep
{
    public const string BoardTypeVariable = "$board_type";

    private readonly ExprContext _exprContext = new();

    public void Run(GenContext context)
    {
        var type = BoardProfile.Of(context.Board).Classify(rules, _exprContext);
        context.ExprContext.SetValue(BoardTypeVariable, type.Msg);
        context.BoardInfo.Update(type.Msg, type.Title, type.GroupName);
    }
}
