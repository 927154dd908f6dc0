namespace Quadrivon.Platform.Http;

public interface IHttpClient
{
    bool IsNetworkReachable { get; }

    /// <summary>
    /// Starts a GET. <paramref name="completed"/> runs exactly once, on the main thread and on a later frame,
    /// whether the request succeeds or fails.
    /// </summary>
    void Get(HttpRequest request, Action<HttpResponse> completed);
}
