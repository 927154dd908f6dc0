/*
 * Runs the machine's HTTP client against a loopback server and checks what reaches the callback,
 * the server and the log. Tests register a reply, then go through Get, which starts the request,
 * waits for the answer and runs the main thread's queue to deliver it. Bad addresses, broken
 * replies, oversized bodies and timeouts all have to arrive as ordinary responses rather than as
 * exceptions.
 */
using Quadrivon.Fakes;
using Quadrivon.Platform.Http;
using Quadrivon.Platform.Logging;
using Reply = Quadrivon.Fakes.LoopbackServer.Reply;

namespace Quadrivon.Platform.Tests.Http;

public sealed class SystemHttpClientTests : IDisposable
{
    private readonly TestMachine _machine = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _machine.Dispose();
    }

    [Fact]
    public void Headers_go_out_and_the_status_headers_and_body_come_back()
    {
        // The reply echoes the request header to show that it was sent, and starts with a byte
        // order mark that must be gone from Text.
        _server.Serve("/a", request => new Reply($"\uFEFFhéllo {request.Headers["If-None-Match"]}")
        {
            Headers = { ["ETag"] = "\"v2\"" },
        });

        var response = Get(new HttpRequest($"{_server.Url}/a")
        {
            Headers = new Dictionary<string, string> { ["If-None-Match"] = "v1" },
        });

        Assert.Equal((200, false, "héllo v1"), (response.Status, response.IsError, response.Text));
        // The lookup uses another case than the server did, so header names must match without
        // regard to case.
        Assert.Equal("\"v2\"", response.Headers["etag"]);
    }

    [Fact]
    public void An_error_status_is_an_answer_and_not_a_network_error()
    {
        // No reply is registered for this path, so the server's own 404 comes back.
        var response = Get(new HttpRequest($"{_server.Url}/missing"));

        Assert.Equal((404, true, false), (response.Status, response.IsHttpError, response.IsNetworkError));
    }

    [Theory]
    [InlineData("{server}/cut-off")]
    [InlineData("not an address")]
    [InlineData("")]
    [InlineData("file:///etc/hostname")]
    public void Anything_short_of_a_whole_answer_is_a_network_error(string url)
    {
        // Only the first case reaches this reply; the other three addresses fail without it.
        _server.Serve("/cut-off", new Reply("half of this never comes") { IsCutOff = true });

        var response = Get(new HttpRequest(url.Replace("{server}", _server.Url)));

        Assert.True(response.IsNetworkError);
        // The half that did arrive must not be handed over as if it were a body.
        Assert.Empty(response.Body);
        Assert.False(string.IsNullOrEmpty(response.Error));
    }

    /// <summary>
    /// The first two cases have a header value that cannot be sent, one with a non-ASCII letter and
    /// one with a line break; the last two have an unusable address.
    /// </summary>
    [Theory]
    [InlineData("{server}/a", "\"v\u00e9\"")]
    [InlineData("{server}/a", "\"v1\"\r\nCookie: stolen")]
    [InlineData("not an address", "\"v1\"")]
    [InlineData("file:///etc/hostname", "\"v1\"")]
    public void A_request_that_cannot_be_built_is_not_sent_and_is_logged(string url, string tag)
    {
        // With a reply registered here, an empty request list shows that nothing was sent, not
        // that the path was unknown.
        _server.Serve("/a", new Reply("body"));

        var response = Get(new HttpRequest(url.Replace("{server}", _server.Url))
        {
            Headers = new Dictionary<string, string> { ["If-None-Match"] = tag },
        });

        Assert.True(response.IsNetworkError);
        Assert.Empty(_server.Requests);
        Assert.Contains(
            _machine.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("[Http]"));
    }

    /// <summary>
    /// The body is 10 bytes long, so limits of 9 and 10 show that the limit itself is still
    /// allowed, whether or not the reply is unsized.
    /// </summary>
    [Theory]
    [InlineData(false, 9, false)]
    [InlineData(false, 10, true)]
    [InlineData(true, 9, false)]
    [InlineData(true, 10, true)]
    public void A_body_over_the_limit_is_refused_with_a_log_line(bool isUnsized, long limit, bool isTaken)
    {
        _server.Serve("/a", new Reply("ten bytes!") { IsUnsized = isUnsized });

        var response = Get(new HttpRequest($"{_server.Url}/a") { MaxBodySize = limit });

        Assert.Equal((!isTaken, isTaken ? "ten bytes!" : ""), (response.IsNetworkError, response.Text));
        Assert.Equal(isTaken ? 0 : 1, _machine.Log.Entries.Count(entry => entry.Message.StartsWith("[Http]")));
    }

    [Fact]
    public void A_silent_server_times_out_on_the_machines_clock()
    {
        var limit = TimeSpan.FromHours(1);
        _server.Serve("/silent", Reply.Never);

        // The clock is moved an hour while the request is pending, so the timeout is reached
        // without waiting in real time.
        var response = Get(
            new HttpRequest($"{_server.Url}/silent") { Timeout = limit }, () => _machine.Clock.Advance(limit));

        Assert.Equal((true, "Request timeout"), (response.IsNetworkError, response.Error));
    }

    /// <summary>
    /// Returns the one response to a request; the optional action runs after the request has
    /// started and before its answer is awaited.
    /// </summary>
    private HttpResponse Get(HttpRequest request, Action? meanwhile = null)
    {
        List<HttpResponse> responses = [];
        Machine.Current.Http.Get(request, responses.Add);
        meanwhile?.Invoke();
        _machine.AwaitAnswer();
        // The answer is in but the callback has not run, because callbacks belong to the main
        // thread and wait for RunPending.
        Assert.Empty(responses);

        Machine.Current.MainThread.RunPending();
        // Also fails if the callback ran twice.
        return Assert.Single(responses);
    }
}
