using System.Text.RegularExpressions;

namespace Quadrivon.Generation.Expr.Lexer;

/// <summary>The pattern that recognises one kind of token.</summary>
public readonly record struct TokenDefinition(Regex Regex, ETokenType TokenType);
