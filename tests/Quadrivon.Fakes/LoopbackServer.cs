/*
 * Answers HTTP requests from routes set by a test, including replies that hang, break off or hide
 * their length. A background loop accepts connections and hands each to its own task, which reads
 * one request, records it, looks up the reply and closes the connection. Routes and requests are
 * held in concurrent collections, because the test's thread and the server's tasks use them at the
 * same time.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quadrivon.Fakes;

/// <summary>A real HTTP server on a free loopback port. Paths that were not set up answer 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Func<Request, Reply>> _routes = new();

    public LoopbackServer()
    {
        // Port 0 lets the system choose, so the address is known only after the start.
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The server's address, without a closing slash.</summary>
    public string Url { get; }

    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <param name="path">Matched without the query.</param>
    public void Serve(string path, Func<Request, Reply> answer) => _routes[path] = answer;

    public void Serve(string path, Reply reply) => Serve(path, _ => reply);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            // Not awaited, so a reply that hangs does not keep other connections waiting.
            // Cancelling the token ends the wait and with it the loop.
            _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        using var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // An empty line ends the headers, and so does the end of the stream, where the line is
        // null.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            // Split at the first colon only, so a value such as "host:80" stays whole.
            var parts = line.Split(':', 2, StringSplitOptions.TrimEntries);
            headers[parts[0]] = parts[1];
        }

        var request = new Request(target, headers);
        // Recorded before the answer is sent, so a client that has its reply can already find its
        // request here.
        Requests.Enqueue(request);
        // "/a?b=1" is looked up as "/a", while the recorded target keeps the query.
        var reply = _routes.TryGetValue(target.Split('?')[0], out var answer) ? answer(request) : new Reply("", 404);
        if (reply.Hangs)
        {
            // Nothing has been sent yet; the client waits until Dispose cancels the token, which
            // also closes the connection.
            await Task.Delay(Timeout.Infinite, _stop.Token);
        }

        var extra = string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"));
        // States the full length even when the body is cut off, which is how the client can tell
        // that bytes are missing.
        var size = reply.IsUnsized ? "" : $"Content-Length: {reply.Body.Length}\r\n";
        var head = $"HTTP/1.1 {reply.Status} -\r\nConnection: close\r\n{size}{extra}\r\n";
        await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.IsCutOff ? reply.Body.Length / 2 : reply.Body.Length));
    }

    public sealed record Request(string Target, IReadOnlyDictionary<string, string> Headers);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200)
            : this(Encoding.UTF8.GetBytes(text), status)
        {
        }

        public static Reply Never { get; } = new("") { Hangs = true };

        /// <summary>Sent as Latin-1, so a value may hold a character beyond ASCII.</summary>
        public Dictionary<string, string> Headers { get; init; } = [];

        /// <summary>The body's length is not told: it ends where the connection closes.</summary>
        public bool IsUnsized { get; init; }

        /// <summary>The connection closes halfway through the body.</summary>
        public bool IsCutOff { get; init; }

        /// <summary>
        /// The private init leaves Never as the one source of hanging replies.
        /// </summary>
        public bool Hangs { get; private init; }
    }
}
