using System.Net.NetworkInformation;
using Quadrivon.Platform.Logging;
using Quadrivon.Platform.Threading;

namespace Quadrivon.Platform.Http;

/// <summary>HTTP through the class library. Time-outs run on <paramref name="clock"/>.</summary>
public sealed class SystemHttpClient(MainThreadQueue mainThread, TimeProvider clock) : IHttpClient, IDisposable
{
    // Most runs make no request, and so never load the network stack.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    public void Get(HttpRequest request, Action<HttpResponse> completed) =>
        FetchAsync(request)
            .ContinueWith(fetch => mainThread.Post(() => completed(fetch.Result)), TaskScheduler.Default);

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    /// <summary>A failure that no network would mend: to the caller a failed request like any other, but logged.</summary>
    private static HttpResponse Refuse(string what, string reason)
    {
        Log.Error($"[Http] {what}: {reason}.");
        return HttpResponse.NetworkError(reason);
    }

    /// <returns>Null when the body is over <paramref name="limit"/>, of which no more than that is then read.</returns>
    private static async Task<byte[]?> ReadBodyAsync(HttpContent content, long? limit, CancellationToken cancel)
    {
        if (limit is not { } most)
        {
            return await content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false);
        }

        if (content.Headers.ContentLength > most)
        {
            return null;
        }

        using var body = new MemoryStream();
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            var chunk = new byte[81920];
            for (int read; (read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0;)
            {
                if (body.Length + read > most)
                {
                    return null;
                }

                body.Write(chunk, 0, read);
            }
        }

        return body.ToArray();
    }

    private async Task<HttpResponse> FetchAsync(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return Refuse($"No request is made for {request.Url}", "that is not an HTTP address");
        }

        // The class library would refuse a value beyond ASCII, and send a line break as it is.
        if (request.Headers.FirstOrDefault(header => !HttpRequest.CanSend(header.Value)) is { Key: { } unsendable })
        {
            return Refuse($"No request is made for {request.Url}", $"the header {unsendable} is not printable ASCII");
        }

        using var timeout = new CancellationTokenSource(request.Timeout ?? Timeout.InfiniteTimeSpan, clock);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            foreach (var (name, value) in request.Headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            using var answer = await _client.Value
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var body = await ReadBodyAsync(answer.Content, request.MaxBodySize, timeout.Token).ConfigureAwait(false);
            if (body is null)
            {
                return Refuse($"The answer from {request.Url} is refused", $"it is over {request.MaxBodySize} bytes");
            }

            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }

            return new HttpResponse((int)answer.StatusCode, body) { Headers = headers };
        }
        catch (Exception error)
        {
            // A refused connection and a body that is cut off are one thing to the caller.
            return HttpResponse.NetworkError(timeout.IsCancellationRequested ? "Request timeout" : error.Message);
        }
    }
}
