using System.Text;

namespace Quadrivon.Platform.Http;

/// <param name="Status">The HTTP status; 0 when no whole answer arrived.</param>
public sealed record HttpResponse(int Status, byte[] Body)
{
    /// <summary>Names are matched without regard to case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>Why no whole answer arrived; null when one did.</summary>
    public string? Error { get; init; }

    public bool IsNetworkError => Status == 0;

    public bool IsHttpError => Status >= 400;

    public bool IsError => IsNetworkError || IsHttpError;

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static HttpResponse NetworkError(string reason) => new(0, []) { Error = reason };
}
