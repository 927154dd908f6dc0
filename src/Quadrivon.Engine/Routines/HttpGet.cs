using Quadrivon.Platform;
using Quadrivon.Platform.Http;

namespace Quadrivon.Engine.Routines;

/// <summary>A GET that a routine can wait for. It starts when it is made.</summary>
public sealed class HttpGet : IWaitable
{
    private HttpResponse? _response;

    public HttpGet(HttpRequest request) => Machine.Current.Http.Get(request, response => _response = response);

    /// <param name="timeoutSeconds">Zero or less means no limit.</param>
    /// <param name="maxBodySize">Bytes; none when null.</param>
    public HttpGet(string url, int timeoutSeconds, long? maxBodySize = null)
        : this(new HttpRequest(url)
        {
            Timeout = timeoutSeconds > 0 ? TimeSpan.FromSeconds(timeoutSeconds) : null,
            MaxBodySize = maxBodySize,
        })
    {
    }

    public bool IsDone => _response is not null;

    public HttpResponse Response => _response ?? throw new InvalidOperationException("The answer has not come yet.");
}
