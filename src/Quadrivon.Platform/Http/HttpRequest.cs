namespace Quadrivon.Platform.Http;

public sealed record HttpRequest(string Url)
{
    /// <summary>The limit for the whole exchange, body included; none when null.</summary>
    public TimeSpan? Timeout { get; init; }

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}
