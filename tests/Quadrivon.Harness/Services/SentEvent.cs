namespace Quadrivon.Harness.Services;

/// <summary>An analytics event as it crossed the native bridge, with its parameters in order.</summary>
public sealed record SentEvent(string Name, int Platform, OrderedDictionary<string, object?> Parameters)
{
    public object? this[string key] => Parameters.GetValueOrDefault(key);

    /// <summary>
    /// Such as <c>record_break game_id='g' best_record=120</c>: texts are quoted, other values are not.
    /// </summary>
    public override string ToString() => Name + string.Concat(
        Parameters.Select(pair => pair.Value is string ? $" {pair.Key}='{pair.Value}'" : $" {pair.Key}={pair.Value}"));
}
