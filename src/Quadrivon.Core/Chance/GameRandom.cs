using Quadrivon.Platform;

namespace Quadrivon.Core.Chance;

/// <summary>A seeded random source for game logic. Not safe to share between threads.</summary>
public sealed class GameRandom(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>The seed it was made with. Changing it does not reseed.</summary>
    public int Seed { get; set; } = seed;

    /// <summary>A source seeded with the clock's millisecond, 0 to 999.</summary>
    public static GameRandom FromClock() => new(Machine.Current.Clock.GetLocalNow().Millisecond);

    /// <summary>From <paramref name="minValue"/> up to but not including <paramref name="maxValue"/>.</summary>
    public int Range(int minValue, int maxValue) => _random.Next(minValue, maxValue);

    public float Range(float minValue, float maxValue) => ((maxValue - minValue) * Range()) + minValue;

    /// <summary>Between 0 and 1.</summary>
    public float Range() => (float)_random.NextDouble();
}
