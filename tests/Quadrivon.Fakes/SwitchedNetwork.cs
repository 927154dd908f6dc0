using Quadrivon.Platform.Http;

namespace Quadrivon.Fakes;

/// <summary>Makes real requests, but counts as online when the test says so rather than when the computer is.</summary>
public sealed class SwitchedNetwork(IHttpClient client) : IHttpClient
{
    public bool IsNetworkReachable { get; set; } = true;

    public void Get(HttpRequest request, Action<HttpResponse> completed) => client.Get(request, completed);
}
