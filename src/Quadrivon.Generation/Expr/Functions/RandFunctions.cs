namespace Quadrivon.Generation.Expr.Functions;

/// <summary>The built-in <c>rand3(min, max, seed)</c>: the next draw of the one sequence that a seed names.</summary>
public static class RandFunctions
{
    private static readonly Dictionary<int, Random> _randoms = new(64);

    public static Value Rand3(IReadOnlyList<Value> arguments)
    {
        var (min, max, seed) = (arguments[0].Int32, arguments[1].Int32, arguments[2].Int32);
        lock (_randoms)
        {
            if (!_randoms.TryGetValue(seed, out var random))
            {
                _randoms[seed] = random = new Random(seed);
            }

            return new Value(random.Next(min, max));
        }
    }
}
