using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Measures;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Pipeline.Steps;

/// <summary>Measures the board and publishes its type. The type rules see those measures and nothing else.</summary>
public sealed class BoardInfoStep(List<BoardTypePickRule> rules) : IGenStep
{
    public const string BoardTypeVariable = "$board_type";

    private readonly ExprContext _exprContext = new();

    /// <summary>Sets the variables that the conditions of board types may name.</summary>
    public static void SetMeasures(ExprContext context, BitBoard board)
    {
        context.SetValue("k1", BoardHelper.GetFillCount(board));
        context.SetValue("a", BoardHelper.GetBoardSplit(board, Defines.SplitTable));
        context.SetValue("b", BoardHelper.GetBoardBlank(board, Defines.BlankSplitTable));
        context.SetValue("c", BoardHelper.GetBoardStrangeScore(board));
    }

    public void Run(GenContext context)
    {
        SetMeasures(_exprContext, context.Board);
        var type = BoardHelper.GetBoardTypeInfo(rules, _exprContext, fallback: rules[0].Content);
        context.ExprContext.SetValue(BoardTypeVariable, type.Msg);
        context.BoardInfo.Update(type.Msg, type.Title, type.GroupName);
    }
}
