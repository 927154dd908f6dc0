/*
 * Appends events straight to an EventJournal and reads the files back from the test machine's data
 * folder, once for the size limit and once for failing writes.
 */
using System.Text.Json.Nodes;
using Quadrivon.Desktop.StandIns.Libraries;
using Quadrivon.Fakes;

namespace Quadrivon.Desktop.Tests.StandIns;

public sealed class EventJournalTests : IDisposable
{
    private readonly TestMachine _machine = new();
    private readonly EventJournal _journal = new();

    private string JournalPath => Path.Combine(_machine.DataFolder, "events.jsonl");

    public void Dispose() => _machine.Dispose();

    [Fact]
    public void The_journal_stays_bounded_and_keeps_the_latest_events_whole()
    {
        // 500 events of over 10,000 bytes make about 5 MB, well beyond the 2 MiB allowed below, so
        // old ones have to go.
        var padding = new string('x', 10_000);
        for (var i = 0; i < 500; i++)
        {
            _journal.Append($"{i}", 8, new JsonObject { ["padding"] = padding });
        }

        // Reverse name order puts the older file first, so the names come out in the order of
        // writing.
        var files = Directory.GetFiles(_machine.DataFolder).Order(StringComparer.Ordinal).Reverse().ToList();
        var names = files.SelectMany(File.ReadLines).Select(line => $"{JsonNode.Parse(line)!["name"]}").ToList();
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 1 << 20, 2 << 20);
        // If 150 events are left, they must be 350 to 499, without a gap.
        Assert.Equal(Enumerable.Range(500 - names.Count, names.Count).Select(i => $"{i}"), names);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_logged_once_and_recovers()
    {
        _machine.Files.FailAfter(0);
        _journal.Append("lost", 8, []);
        _journal.Append("lost too", 8, []);
        _machine.Files.Heal();
        _journal.Append("kept", 0, []);

        // Two events were lost, but only one error may be logged.
        Assert.Contains("events.jsonl", Assert.Single(_machine.Log.Errors));
        Assert.Equal(["""{"name":"kept","platform":0,"params":{}}"""], File.ReadAllLines(JournalPath));
    }
}
