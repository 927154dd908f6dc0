/*
 * Cuts an expression's text into tokens from left to right, skipping white space between them. At
 * each position all the definitions are tried, and the end of the chosen token sets where the next
 * search starts. Tokenize is lazy: it runs only while its result is enumerated, so an unknown
 * character throws then and not at the call. A null or empty text gives no tokens.
 */
using System.Text.RegularExpressions;
using Quadrivon.Generation.Expr.Errors;

namespace Quadrivon.Generation.Expr.Lexer;

/// <summary>Splits an expression's text into tokens, taking the longest match at each position.</summary>
public sealed class Tokenizer
{
    private readonly TokenDefinition[] _definitions =
    [
        Define(ETokenType.Id, @"[a-zA-Z_\$][a-zA-Z0-9_]*"),
        Define(ETokenType.Int, @"\d+"),
        Define(ETokenType.Float, @"(\d*\.\d+|\d+\.\d*)"),
        Define(ETokenType.Plus, @"\+"),
        Define(ETokenType.Minus, "-"),
        Define(ETokenType.Multi, @"\*"),
        Define(ETokenType.Div, "/"),
        Define(ETokenType.And, "&&"),
        Define(ETokenType.Or, @"\|\|"),
        Define(ETokenType.Not, "!"),
        Define(ETokenType.Gt, ">"),
        Define(ETokenType.Lt, "<"),
        Define(ETokenType.Eq, "="),
        Define(ETokenType.Neq, "!="),
        Define(ETokenType.Leq, "<="),
        Define(ETokenType.Geq, ">="),
        Define(ETokenType.Lparen, @"\("),
        Define(ETokenType.Rparen, @"\)"),
        Define(ETokenType.Comma, ","),
        Define(ETokenType.Eol, @"(\r\n|\n|\r)"),
    ];

    public IEnumerable<Token> Tokenize(string? source)
    {
        var position = 0;
        while (position < source?.Length)
        {
            if (IsIgnorable(source[position]))
            {
                position++;
                continue;
            }

            var token = LongestMatch(source, position);
            position = token.EndPos + 1;
            yield return token;
        }
    }

    /// <summary>
    /// The \G ties a match to the position given to Match. Without it a pattern could skip ahead
    /// and match text further on.
    /// </summary>
    private static TokenDefinition Define(ETokenType type, string pattern) => new(new Regex(@"\G" + pattern), type);

    private static bool IsIgnorable(char c) =>
        c is (>= '\t' and <= '\r') or ' ' or '\u00A0' or '\u2028' or '\u2029' or '\u3000';

    private Token LongestMatch(string source, int position)
    {
        // A failed match has length zero, so it can't beat this start value. For 12.5 the Int
        // pattern takes 2 characters and the Float pattern 4, so Float wins; >= beats > in the
        // same way.
        var (type, length) = (ETokenType.NullGroup, 0);
        foreach (var definition in _definitions)
        {
            var match = definition.Regex.Match(source, position);
            if (match.Length > length)
            {
                (type, length) = (definition.TokenType, match.Length);
            }
        }

        return length > 0
            ? new Token(type, source.Substring(position, length), position, position + length - 1)
            : throw new UnrecognizedSymbolException(source, position);
    }
}
