using System.Diagnostics;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>A program that a test has started. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">Variables to set; a null value removes one.</param>
    public ChildProcess(string program, IEnumerable<object> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(
            program, arguments.Select(argument => FormattableString.Invariant($"{argument}")))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
        };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    public bool HasExited => _process.HasExited;

    /// <summary>All that it wrote to its error stream; waits for it to end.</summary>
    public string Errors => _errors.WaitAsync(Patience.Limit).GetAwaiter().GetResult();

    public int AwaitExit()
    {
        Assert.True(_process.WaitForExit(Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return _process.ExitCode;
    }

    /// <param name="name">Such as "TERM".</param>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {_process.Id}"]);
        kill.AwaitExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
