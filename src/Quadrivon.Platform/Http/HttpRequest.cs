namespace Quadrivon.Platform.Http;

public sealed record HttpRequest(string Url)
{
    /// <summary>Bytes; far above any document that the game fetches, which are a few kilobytes.</summary>
    public const long TextSizeLimit = 16 << 20;

    /// <summary>The limit for the whole exchange, body included; none when null.</summary>
    public TimeSpan? Timeout { get; init; }

    /// <summary>Bytes. A larger body is refused, unread, as a failed request; no limit when null.</summary>
    public long? MaxBodySize { get; init; }

    /// <summary>A request with a value that fails <see cref="CanSend"/> is not sent.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Whether a header value can go out as it is: printable ASCII, and so no line break.</summary>
    public static bool CanSend(string value) => !value.Any(c => c is < ' ' or > '~');
}
