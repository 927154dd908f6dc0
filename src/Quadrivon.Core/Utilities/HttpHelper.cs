using Quadrivon.Platform;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Storage;

namespace Quadrivon.Core.Utilities;

/// <summary>GET requests that never throw. Each calls back once, on the main thread and on a later frame.</summary>
public static class HttpHelper
{
    private static readonly TimeSpan _textTimeout = TimeSpan.FromSeconds(60);

    /// <param name="callback">Gets the body; null after a failure.</param>
    public static void RequestText(string url, Action<string?> callback) =>
        RequestText(url, etag: null, (text, _) => callback(text));

    /// <param name="etag">The tag of the copy at hand. While that is current, the body is empty.</param>
    /// <param name="callback">
    /// Gets the body and its tag; both null after a failure. A tag that could not be sent back comes as null.
    /// </param>
    public static void RequestText(string url, string? etag, Action<string?, string?> callback)
    {
        var headers = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(etag) && HttpRequest.CanSend(etag))
        {
            headers["If-None-Match"] = etag;
        }

        Get(
            new HttpRequest(url) { Timeout = _textTimeout, Headers = headers, MaxBodySize = HttpRequest.TextSizeLimit },
            response => callback(response?.Text, SendableTag(response)));
    }

    /// <param name="callback">Gets whether the whole file was stored. A failure leaves an older file as it was.</param>
    public static void DownloadFileToPath(string resUrl, string filePath, Action<bool> callback) =>
        Get(new HttpRequest(resUrl), response => callback(response is not null && TryStore(filePath, response.Body)));

    private static string? SendableTag(HttpResponse? response) =>
        response?.Headers.GetValueOrDefault("Etag") is { } tag && HttpRequest.CanSend(tag) ? tag : null;

    private static void Get(HttpRequest request, Action<HttpResponse?> completed) =>
        Machine.Current.Http.Get(request, response =>
        {
            try
            {
                completed(response.IsError ? null : response);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        });

    private static bool TryStore(string path, byte[] bytes)
    {
        try
        {
            var files = Machine.Current.Files;
            if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            {
                files.CreateDirectory(folder);
            }

            files.ReplaceAllBytes(path, bytes);
            return true;
        }
        catch (Exception error) when (error is ArgumentException || error.IsFileError())
        {
            return false;
        }
    }
}
