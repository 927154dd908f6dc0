/*
 * Keeps one count per name, made at the name's first Add; reading an unknown name gives 0 and
 * stores nothing. Total and order are worked out afresh from the counts at each read.
 */
namespace Quadrivon.Harness.Soak;

/// <summary>Counts happenings by name.</summary>
public sealed class Tally
{
    private readonly Dictionary<string, int> _counts = [];

    public int Total => _counts.Values.Sum();

    /// <summary>The commonest first.</summary>
    public IEnumerable<KeyValuePair<string, int>> Counts => _counts.OrderByDescending(count => count.Value);

    public int this[string name] => _counts.GetValueOrDefault(name);

    public void Add(string name) => _counts[name] = this[name] + 1;

    public override string ToString() => string.Join(", ", Counts.Select(count => $"{count.Key} {count.Value}"));
}
