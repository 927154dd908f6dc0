namespace Quadrivon.Generation.Expr.Lexer;

/// <summary>The kinds of token. The last three only appear in error messages.</summary>
public enum ETokenType
{
    Id,
    Int,
    Float,
    Plus,
    Minus,
    Multi,
    Div,
    And,
    Or,
    Not,
    Gt,
    Lt,
    Eq,
    Neq,
    Leq,
    Geq,
    Lparen,
    Rparen,
    Comma,

    /// <summary>The end of the text, where it was expected.</summary>
    Eol,

    /// <summary>The end of the text, where a token was expected.</summary>
    NullGroup,

    /// <summary>Any operand.</summary>
    PrimerGroup,
}
