/*
 * Runs HttpHelper against a loopback server and checks what its callbacks receive. Each test sets
 * up the server's replies, starts one request, calls DeliverAnswer and then compares the collected
 * answers. Collecting them in a list shows a missing or second callback as well as a wrong one.
 */
using Quadrivon.Core.Utilities;
using Quadrivon.Fakes;
using Quadrivon.Platform;
using static Quadrivon.Fakes.LoopbackServer;

namespace Quadrivon.Core.Tests.Utilities;

public sealed class HttpHelperTests : MachineTest
{
    /// <summary>
    /// Known tag "new" gets the 304 reply, so the text is empty rather than null; null marks a
    /// failed request, as for the unserved /nothing. A tag with a non-ASCII letter, known or
    /// received, must not cost the player the body.
    /// </summary>
    [Theory]
    [InlineData("/text", "old", "body", "new")]
    [InlineData("/text", "new", "", "new")]
    [InlineData("/nothing", "old", null, null)]
    [InlineData("/text", "n\u00e9w", "body", "new")]
    [InlineData("/odd-tag", "old", "body", null)]
    public void A_text_comes_with_its_tag(string path, string knownTag, string? text, string? tag)
    {
        using var server = new LoopbackServer();
        var reply = new Reply("body") { Headers = { ["ETag"] = "new" } };
        var unchanged = reply with { Status = 304, Body = [] };
        server.Serve("/text", sent => sent.Headers.GetValueOrDefault("If-None-Match") == "new" ? unchanged : reply);
        server.Serve("/odd-tag", reply with { Headers = new() { ["ETag"] = "\"v\u00e9\"" } });
        var answers = new List<(string?, string?)>();

        HttpHelper.RequestText(server.Url + path, knownTag, (body, etag) => answers.Add((body, etag)));
        DeliverAnswer();

        Assert.Equal([(text, tag)], answers);
    }

    [Theory]
    [InlineData(false, false, "downloaded")]
    [InlineData(true, false, "older")]
    [InlineData(false, true, "older")]
    public void A_download_replaces_the_file_only_when_it_is_whole(bool cutOff, bool diskFails, string content)
    {
        using var server = new LoopbackServer();
        server.Serve("/file", new Reply("downloaded") { IsCutOff = cutOff });
        var path = Path.Combine(Device.DataFolder, "file");
        File.WriteAllText(path, "older");
        // The older file is already written by now, and directly, so the simulated failure can
        // only strike the download.
        Device.Files.FailAfter(diskFails ? 1 : int.MaxValue);
        var answers = new List<bool>();

        HttpHelper.DownloadFileToPath(server.Url + "/file", path, answers.Add);
        DeliverAnswer();

        Assert.Equal([content == "downloaded"], answers);
        Assert.Equal(content, File.ReadAllText(path));
    }

    private void DeliverAnswer()
    {
        // The wait comes first, because RunPending can run only what has already been queued for
        // the main thread.
        Device.AwaitAnswer();
        Machine.Current.MainThread.RunPending();
    }
}
