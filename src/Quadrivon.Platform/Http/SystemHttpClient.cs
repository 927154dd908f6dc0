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

    private static HttpResponse NotBuilt(HttpRequest request, string reason)
    {
        Log.Warning($"[Http] No request is made for {request.Url}: {reason}.");
        return HttpResponse.NetworkError(reason);
    }

    private async Task<HttpResponse> FetchAsync(HttpRequest request)
    {
        // The class library would refuse a value beyond ASCII, and send a line break as it is.
        if (request.Headers.FirstOrDefault(header => !HttpRequest.CanSend(header.Value)) is { Key: { } unsendable })
        {
            return NotBuilt(request, $"the header {unsendable} is not printable ASCII");
        }

        using var timeout = new CancellationTokenSource(request.Timeout ?? Timeout.InfiniteTimeSpan, clock);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, request.Url);
            foreach (var (name, value) in request.Headers)
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }

            using var answer = await _client.Value.SendAsync(message, timeout.Token).ConfigureAwait(false);
            var body = await answer.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            {
                headers[name] = values.ToString();
            }

            return new HttpResponse((int)answer.StatusCode, body) { Headers = headers };
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException or UriFormatException)
        {
            // An address that cannot be used: to the caller a failed request like any other, but worth a line.
            return NotBuilt(request, error.Message);
        }
        catch (Exception error)
        {
            // A refused connection and a body that is cut off are one thing to the caller.
            return HttpResponse.NetworkError(timeout.IsCancellationRequested ? "Request timeout" : error.Message);
        }
    }
}
