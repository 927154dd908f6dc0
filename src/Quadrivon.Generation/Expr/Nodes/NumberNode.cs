/*
 * Parses a literal once, when its node is built, so that evaluating it only reads the stored
 * value.
 */
using System.Globalization;

namespace Quadrivon.Generation.Expr.Nodes;

/// <summary>A number literal: an int when it fits one, else a float.</summary>
public sealed class NumberNode(string token) : INode
{
    private readonly Value _val = Parse(token);

    public static Value Parse(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            return new Value(whole);
        }

        // Whole numbers past the int range also come here: 2147483648 becomes a float. Text that
        // is no number gives the int 0.
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
            ? new Value(real)
            : Value.DefaultInt;
    }

    public Value Evaluate(ExprContext context) => _val;

    public override string ToString() => token;
}
