namespace Quadrivon.Generation.Pipeline.Steps;

internal static class RuleIndex
{
    /// <summary>Rules by key. Of two with the same key, the later one holds.</summary>
    public static Dictionary<TKey, TRule> IndexBy<TKey, TRule>(this IEnumerable<TRule> rules, Func<TRule, TKey> keyOf)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, TRule>();
        foreach (var rule in rules)
        {
            index[keyOf(rule)] = rule;
        }

        return index;
    }
}
