/*
 * Builds the node tree that is later evaluated against a context. Create first turns the whole
 * text into a queue of tokens, then the Parse methods consume it from the front, each calling the
 * one that binds tighter: or, and, equality, comparison, term, factor, unary, primary. The queue
 * and the source text are fields that all these methods share, so one parser handles one text at a
 * time. Any error is thrown, and the next Create replaces what a failed parse left behind.
 */
using Quadrivon.Generation.Expr.Errors;
using Quadrivon.Generation.Expr.Lexer;
using Quadrivon.Generation.Expr.Nodes;

namespace Quadrivon.Generation.Expr;

/// <summary>Turns an expression's text into a tree by recursive descent, one method for each precedence.</summary>
public sealed class Parser
{
    /// <summary>
    /// A thread-static field starts as null on each thread, and an initializer would run on only
    /// one of them, so Get creates the parser on demand.
    /// </summary>
    [ThreadStatic]
    private static Parser? _shared;

    private readonly Tokenizer _lexer = new();
    private Queue<Token> _tokenQueue = [];
    private string _source = "";

    /// <summary>The parser of the calling thread.</summary>
    public static Parser Get() => _shared ??= new Parser();

    /// <summary>
    /// An empty queue reads as NullGroup, so the Parse methods can test the next token without
    /// checking for the end.
    /// </summary>
    private ETokenType Current => _tokenQueue.TryPeek(out var token) ? token.Type : ETokenType.NullGroup;

    public INode Create(string? source)
    {
        if (string.IsNullOrEmpty(source))
        {
            throw new FormatException("source is null");
        }

        _source = source;
        // Filling the queue runs the lazy tokenizer to its end, so an unknown character anywhere
        // is reported before any grammar error.
        _tokenQueue = new Queue<Token>(_lexer.Tokenize(source));
        var root = ParseExpression();
        // Tokens left over mean that the text goes on after a complete expression: 1 2 parses the
        // 1 and then fails at the 2.
        return _tokenQueue.Count == 0 ? root : throw Unexpected(ETokenType.Eol);
    }

    private INode ParseExpression()
    {
        var node = ParseAnd();
        while (Accept(ETokenType.Or))
        {
            node = new LogicalOrNode(node, ParseAnd());
        }

        return node;
    }

    private INode ParseAnd()
    {
        var node = ParseEquality();
        while (Accept(ETokenType.And))
        {
            node = new LogicalAndNode(node, ParseEquality());
        }

        return node;
    }

    private INode ParseEquality()
    {
        var node = ParseComparison();
        while (Current is ETokenType.Eq or ETokenType.Neq)
        {
            // Arguments are evaluated from left to right, so the operator leaves the queue before
            // its right operand is parsed. Wrapping the old node on the left makes equal
            // precedence group leftwards; ParseTerm and ParseFactor do the same, so 7 - 2 - 1 is
            // 4.
            node = Binary(NextToken().Type, node, ParseComparison());
        }

        return node;
    }

    // Comparisons chain as they do in mathematics: a < b < c means a < b and b < c.
    private INode ParseComparison()
    {
        var left = ParseTerm();
        INode? chain = null;
        while (Current is ETokenType.Gt or ETokenType.Lt or ETokenType.Leq or ETokenType.Geq)
        {
            var comparison = Binary(NextToken().Type, left, ParseTerm());
            chain = chain is null ? comparison : new LogicalAndNode(chain, comparison);
            // For 1 < 2 < 3 the first round builds 1 < 2 and keeps the 2 as the next left operand;
            // the second builds 2 < 3 and joins both with a logical and. The middle node belongs
            // to both comparisons and is evaluated for each.
            left = comparison.Right;
        }

        return chain ?? left;
    }

    private INode ParseTerm()
    {
        var node = ParseFactor();
        while (Current is ETokenType.Plus or ETokenType.Minus)
        {
            node = Binary(NextToken().Type, node, ParseFactor());
        }

        return node;
    }

    private INode ParseFactor()
    {
        var node = ParseUnary();
        while (Current is ETokenType.Multi or ETokenType.Div)
        {
            node = Binary(NextToken().Type, node, ParseUnary());
        }

        return node;
    }

    private INode ParseUnary()
    {
        if (Accept(ETokenType.Not))
        {
            // The recursion allows stacked prefixes such as !!a, with the innermost applied first.
            return new NotNode(ParseUnary());
        }

        return Accept(ETokenType.Minus) ? new NegateNode(ParseUnary()) : ParsePrimary();
    }

    private INode ParsePrimary()
    {
        switch (Current)
        {
            case ETokenType.Int or ETokenType.Float:
                return new NumberNode(NextToken().Value);
            case ETokenType.Id:
                var name = NextToken().Value;
                // Only a parenthesis after the name tells a call from a variable; whether the name
                // exists is not checked until evaluation.
                return Accept(ETokenType.Lparen) ? new CallNode(name, ParseArguments()) : new IdentifierNode(name);
            case ETokenType.Lparen:
                NextToken();
                var inner = ParseExpression();
                Consume(ETokenType.Rparen);
                return inner;
            default:
                throw Unexpected(ETokenType.PrimerGroup);
        }
    }

    private List<INode> ParseArguments()
    {
        var arguments = new List<INode>();
        if (!Match(ETokenType.Rparen))
        {
            // The language tolerates a comma before the first argument.
            Accept(ETokenType.Comma);
            // At least one expression must follow here, so f() and f(,a) parse, but f(a,) throws
            // at the closing parenthesis.
            do
            {
                arguments.Add(ParseExpression());
            }
            while (Accept(ETokenType.Comma));
        }

        Consume(ETokenType.Rparen);
        return arguments;
    }

    private static BinaryNode Binary(ETokenType op, INode left, INode right) => op switch
    {
        ETokenType.Plus => new AddNode(left, right),
        ETokenType.Minus => new SubtractNode(left, right),
        ETokenType.Multi => new MultiplyNode(left, right),
        ETokenType.Div => new DivideNode(left, right),
        ETokenType.Gt => new GreaterThanNode(left, right),
        ETokenType.Lt => new LessThanNode(left, right),
        ETokenType.Geq => new GreaterOrEqualNode(left, right),
        ETokenType.Leq => new LessOrEqualNode(left, right),
        ETokenType.Eq => new EqualNode(left, right),
        ETokenType.Neq => new NotEqualNode(left, right),
        _ => throw new ArgumentOutOfRangeException(nameof(op)),
    };

    private Token NextToken() => _tokenQueue.Dequeue();

    private bool Match(ETokenType type) => Current == type;

    /// <summary>
    /// On a mismatch the queue stays untouched, so a caller can go on to try another token type.
    /// </summary>
    private bool Accept(ETokenType type) => Match(type) && _tokenQueue.TryDequeue(out _);

    private void Consume(ETokenType expected)
    {
        if (!Accept(expected))
        {
            throw Unexpected(expected);
        }
    }

    /// <summary>
    /// Only builds the exception, for the caller to throw. With no token left, the position is the
    /// length of the text, just past its last character.
    /// </summary>
    private UnexpectedTokenException Unexpected(ETokenType expected) =>
        new(_source, expected, Current, _tokenQueue.TryPeek(out var token) ? token.StartPos : _source.Length);
}
