/*
 * Fills a FileLog far past its limit, then makes the disk fail and checks what is left.
 */
using Quadrivon.Desktop.Host;
using Quadrivon.Fakes;
using Quadrivon.Platform.Logging;

namespace Quadrivon.Desktop.Tests.Host;

public sealed class FileLogTests
{
    [Fact]
    public void The_log_stays_bounded_keeps_the_newest_lines_and_outlives_a_failing_disk()
    {
        using var machine = new TestMachine();
        var path = Path.Combine(machine.DataFolder, FileLog.FileName);
        var log = new FileLog(machine.Files, path, machine.Clock, maxBytes: 1000);

        // At about 40 bytes a line this writes some 8,000 bytes, eight times maxBytes.
        for (var line = 0; line < 200; line++)
        {
            log.Write(new LogEntry(LogLevel.Error, $"line {line}", ""));
        }

        machine.Files.FailAfter(0);
        log.Write(new LogEntry(LogLevel.Error, "lost", ""));

        Assert.Equal("2026-03-04 12:00:00.000Z Error: line 199", File.ReadLines(path).Last());
        // The sum takes in every file in the folder, so lines moved to another file count too.
        Assert.InRange(new DirectoryInfo(machine.DataFolder).GetFiles().Sum(file => file.Length), 1000, 2100);
    }
}
