using Quadrivon.Generation.Chance;

namespace Quadrivon.Generation.Tests.Support;

/// <summary>Draws at the given fractions of each range, and at its very start once they run out.</summary>
internal sealed class ScriptedRandom(params double[] fractions) : IGenRandom
{
    private readonly Queue<double> _fractions = new(fractions);

    /// <summary>The end of each range that was drawn from.</summary>
    public List<float> Ranges { get; } = [];

    public int Range(int startInclude, int endExclude) => (int)Range((float)startInclude, endExclude);

    public float Range(float startInclude, float endExclude)
    {
        Ranges.Add(endExclude);
        return (float)(startInclude + (endExclude - startInclude) * (_fractions.TryDequeue(out var next) ? next : 0));
    }
}
