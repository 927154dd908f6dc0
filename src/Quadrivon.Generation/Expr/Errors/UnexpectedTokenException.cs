using Quadrivon.Generation.Expr.Lexer;

namespace Quadrivon.Generation.Expr.Errors;

/// <summary>The parser met another token than the grammar allows.</summary>
public sealed class UnexpectedTokenException(string source, ETokenType expected, ETokenType got, int errorPos)
    : FormatException(SourceExcerpt.Describe(
        $"Unexpected token at position {errorPos}. Expected: {expected}, got: {got}.", source, errorPos, reach: 20));
