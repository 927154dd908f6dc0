namespace Quadrivon.Generation.Expr.Functions;

/// <summary>The built-in <c>inset(x, a, b, ...)</c>: whether the first argument is among the others.</summary>
public static class ArrayFunctions
{
    public static Value InSet(IReadOnlyList<Value> arguments)
    {
        var wanted = arguments[0].Int32;
        return new Value(arguments.Skip(1).Any(member => member.Int32 == wanted));
    }
}
