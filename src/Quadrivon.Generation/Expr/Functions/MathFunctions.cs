namespace Quadrivon.Generation.Expr.Functions;

/// <summary>The built-in <c>maxf</c>, <c>minf</c>, <c>maxi</c>, <c>mini</c> and <c>mod</c>.</summary>
public static class MathFunctions
{
    public static Value FloatMax(IReadOnlyList<Value> arguments) =>
        new(arguments.Aggregate(float.MinValue, (max, next) => next.Float > max ? next.Float : max));

    public static Value FloatMin(IReadOnlyList<Value> arguments) =>
        new(arguments.Aggregate(float.MaxValue, (min, next) => next.Float < min ? next.Float : min));

    public static Value IntMax(IReadOnlyList<Value> arguments) =>
        new(arguments.Aggregate(int.MinValue, (max, next) => Math.Max(max, next.Int32)));

    public static Value IntMin(IReadOnlyList<Value> arguments) =>
        new(arguments.Aggregate(int.MaxValue, (min, next) => Math.Min(min, next.Int32)));

    /// <summary>The remainder, with the sign of the dividend. A zero divisor leaves the dividend.</summary>
    public static Value Mod(IReadOnlyList<Value> arguments)
    {
        var (dividend, divisor) = (arguments[0].Int32, arguments[1].Int32);
        return new Value(divisor == 0 ? dividend : (int)((long)dividend % divisor));
    }
}
