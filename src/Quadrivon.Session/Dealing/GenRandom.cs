using Quadrivon.Generation.Chance;
using Quadrivon.Platform;

namespace Quadrivon.Session.Dealing;

/// <summary>The generators' random source, seeded from the machine's. For one thread at a time.</summary>
public sealed class GenRandom : IGenRandom
{
    private readonly Random _random = new(Machine.Current.Random.Next());

    public int Range(int startInclude, int endExclude) => _random.Next(startInclude, endExclude);

    public float Range(float startInclude, float endExclude)
    {
        var value = (float)((_random.NextDouble() * (endExclude - startInclude)) + startInclude);

        // Narrowing can round a draw up to the excluded end.
        return value == endExclude && startInclude < endExclude ? MathF.BitDecrement(value) : value;
    }
}
