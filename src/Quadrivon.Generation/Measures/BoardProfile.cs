using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Rules;

namespace Quadrivon.Generation.Measures;

/// <summary>The four measures by which a board's type is chosen.</summary>
public readonly record struct BoardProfile(int FillCount, float Split, float Blank, float Strange)
{
    public static BoardProfile Of(BitBoard board) => new(
        BoardHelper.GetFillCount(board),
        BoardHelper.GetBoardSplit(board, Defines.SplitTable),
        BoardHelper.GetBoardBlank(board, Defines.BlankSplitTable),
        BoardHelper.GetBoardStrangeScore(board));

    /// <summary>Sets the variables that the conditions of board types may name.</summary>
    public void SetVariables(ExprContext context)
    {
        context.SetValue("k1", FillCount);
        context.SetValue("a", Split);
        context.SetValue("b", Blank);
        context.SetValue("c", Strange);
    }

    /// <summary>Sorts the rules by priority. When none holds, the one that stood first before that applies.</summary>
    public BoardTypeRule Classify(List<BoardTypePickRule> rules, ExprContext context)
    {
        SetVariables(context);
        return BoardHelper.GetBoardTypeInfo(rules, context, fallback: rules[0].Content);
    }
}
