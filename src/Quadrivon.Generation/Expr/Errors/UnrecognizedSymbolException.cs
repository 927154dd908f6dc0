namespace Quadrivon.Generation.Expr.Errors;

/// <summary>An expression holds a character with which no token starts.</summary>
public sealed class UnrecognizedSymbolException(string source, int startPos)
    : FormatException(SourceExcerpt.Describe(
        $"Unrecognized symbol at position {startPos}:", source, startPos, reach: 10));
