/*
 * Takes expression sources from text to a value, a printed tree or an error. Evaluate gives each
 * source a new ExprContext with $score at 100 and collects errors in _errors. A faulty source
 * yields Value.False instead of throwing, so a test of a value has to look at _errors as well.
 */
using Quadrivon.Generation.Expr;
using Quadrivon.Generation.Expr.Errors;

namespace Quadrivon.Generation.Tests.Expr;

public sealed class ExpressionTests
{
    private readonly List<Exception> _errors = [];

    /// <summary>
    /// Integers wrap on overflow, and dividing them by zero gives 0. On integers &amp;&amp; and ||
    /// work on bits, so 5 &amp;&amp; 3 is 1, and 1 || 8 is 9. Chained comparisons must hold pair by
    /// pair: 3 &lt; 2 &lt;= 5 fails at its first pair. Ordering goes through float, where 16777217
    /// and 16777216 are the same number, while = tells the integers apart.
    /// </summary>
    [Theory]
    [InlineData("2 + 3 * 4", 14)]
    [InlineData("(2 + 3) * 4", 20)]
    [InlineData("10 - 4 - 3", 3)]
    [InlineData("-7 / 2", -3)]
    [InlineData("7 / 0", 0)]
    [InlineData("(-2147483647 - 1) / -1", int.MinValue)]
    [InlineData("2147483647 + 1", int.MinValue)]
    [InlineData("7. / 2 + .25", 3.75f)]
    [InlineData("1 / 0.0", float.PositiveInfinity)]
    [InlineData("4294967296", 4294967296f)]
    [InlineData("5 && 3 || 8", 9)]
    [InlineData("!5", -5)]
    [InlineData("-(1 < 2)", false)]
    [InlineData("!false && FALSE", false)]
    [InlineData("True || false && false", true)]
    [InlineData("1 < 3 > 2 >= 2", true)]
    [InlineData("3 < 2 <= 5", false)]
    [InlineData("16777217 > 16777216 || 16777217 = 16777216", false)]
    [InlineData("1 = 1.0", true)]
    [InlineData("1 = 1 = 1", false)]
    [InlineData("true != 1", true)]
    [InlineData("$score\u3000>=\r\n100", true)]
    [InlineData("maxi(3, 9.7, 5) + mini(,4, 2)", 11)]
    [InlineData("minf(1, 2.5) + maxf(0.0 / 0, -1, -2)", 0f)]
    [InlineData("maxf()", float.MinValue)]
    [InlineData("mod(-7, 3)", -1)]
    [InlineData("mod(7, 0)", 7)]
    [InlineData("mod(-2147483647 - 1, -1)", 0)]
    [InlineData("inset(2.9, 1, 2) && !inset(3)", true)]
    [InlineData("rand3(1, 1, 5)", 1)]
    public void An_expression_has_its_value(string source, object expected)
    {
        var value = Evaluate(source);

        Assert.Empty(_errors);
        Assert.Equal(expected, value.Type switch
        {
            EValueType.Int => value.Int32,
            EValueType.Float => value.Float,
            _ => (object)value.Bool,
        });
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("0.0", true)]
    [InlineData("1", false)]
    [InlineData("2.5", false)]
    public void A_number_is_true_when_it_is_zero(string source, bool expected) =>
        Assert.Equal(expected, Evaluate(source).Bool);

    /// <summary>
    /// A true left side does not stop ||: the undefined score on its right is still evaluated and
    /// reported.
    /// </summary>
    [Theory]
    [InlineData("", "source is null")]
    [InlineData("12abc", "Unexpected token at position 2. Expected: Eol, got: Id.")]
    [InlineData("a == b", "Unexpected token at position 3. Expected: PrimerGroup, got: Eq.")]
    [InlineData("maxi(1, 2", "Unexpected token at position 9. Expected: Rparen, got: NullGroup.")]
    [InlineData("maxi(1,)", "Unexpected token at position 7. Expected: PrimerGroup, got: Rparen.")]
    [InlineData(") & b", "Unrecognized symbol at position 2:")]
    [InlineData("true || score > 1", "score is undefined")]
    [InlineData("tRue()", "tRue is undefined")]
    [InlineData("true && 1", "operator(&) not support value type actual Bool")]
    [InlineData("true + 1", "operator(+) not support value type actual Bool")]
    [InlineData("1 <= true", "operator(<=) not support value type actual Bool")]
    [InlineData("mod(1)", "")]
    [InlineData("rand3(2, 1, 5)", "")]
    public void A_faulty_expression_is_reported_and_false(string source, string message)
    {
        Assert.Equal(Value.False, Evaluate(source));
        Assert.StartsWith(message, Assert.Single(_errors).Message);
    }

    [Fact]
    public void A_syntax_error_points_at_its_place_in_an_excerpt()
    {
        // The stray * stands at index 30 and the excerpt reaches 20 characters to each side, from
        // 10 to 50. The caret follows 21 spaces, one of them for the leading ellipsis.
        var source = new string('a', 28) + " +*" + new string('b', 29);

        Evaluate(source);

        var lines = Assert.IsType<UnexpectedTokenException>(Assert.Single(_errors)).Message.Split(Environment.NewLine);
        Assert.Equal([$"…{source[10..50]}…", new string(' ', 21) + "^", ""], lines[1..]);
    }

    /// <summary>
    /// A chain of comparisons prints as a conjunction, with the shared operand -b written twice.
    /// </summary>
    [Fact]
    public void An_expression_prints_its_tree() => Assert.Equal(
        "(NOT a) OR 1 < -b AND -b <= f(2.50,c)", new Expression("!a||1<-b<=f(2.50, c)", _errors.Add).ToString());

    [Fact]
    public void Contexts_share_the_sequence_of_a_seed()
    {
        // The second call has a new context yet continues the sequence, so another test drawing
        // from seed 4711 could shift the numbers here.
        var sequence = new Random(4711);

        Assert.Equal(sequence.Next(1000), Evaluate("rand3(0, 1000, 4711)").Int32);
        Assert.Equal(sequence.Next(1000), Evaluate("rand3(0, 1000, 4711)").Int32);
    }

    private Value Evaluate(string source)
    {
        var context = new ExprContext();
        context.SetValue("$score", 100);
        // The rows that call maxf get their numbers only because this function is not the one that
        // runs.
        context.AddFunction("maxf", _ => throw new InvalidOperationException("A built-in cannot be replaced."));
        return new Expression(source, _errors.Add).Evaluate(context);
    }
}
