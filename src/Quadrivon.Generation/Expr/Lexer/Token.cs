namespace Quadrivon.Generation.Expr.Lexer;

/// <summary>A piece of an expression's text, with the indices of its first and last character.</summary>
public readonly record struct Token(ETokenType Type, string Value, int StartPos, int EndPos)
{
    public override string ToString() => $"{Type}({Value})";
}
