/*
 * Declares the three path options, parses the arguments against them and passes the values to the
 * play callback, whose result becomes the exit code. A parse error is reported in Parse, first
 * error only, with the usage code. A LaunchException from play travels up to Run, which reports it
 * with the failure code. Both go through Report, which flattens line breaks.
 */
using System.CommandLine;

namespace Quadrivon.Desktop.Launch;

/// <summary>Reads the arguments, and turns whatever stops the launch into one line and an exit code.</summary>
public sealed class CommandLine(TextWriter output, TextWriter error)
{
    /// <summary>A problem as the one line that the terminal gets.</summary>
    public static string Complaint(string problem) => $"Quadrivon: {problem.ReplaceLineEndings(" ")}";

    /// <param name="play">Runs the game and gives its exit code.</param>
    public int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        try
        {
            return Parse(arguments, play);
        }
        catch (LaunchException failure)
        {
            Report(failure.Message);
            return ExitCode.Failure;
        }
    }

    private int Parse(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataDir = PathOption("--data-dir", "DIR", "Keep the saved game, preferences and log in this folder");
        var settings = PathOption("--settings", "FILE", "Lay this flat JSON object over the shipped settings");
        var replay = PathOption("--replay", "FILE", "Play back a recorded game");
        var command = new RootCommand("Quadrivon, a block-placement puzzle.") { dataDir, settings, replay };
        command.SetAction(given =>
            play(new LaunchOptions(given.GetValue(dataDir), given.GetValue(settings), given.GetValue(replay))));

        // A null replacer keeps an argument that starts with @ as plain text; the parser would
        // otherwise expand it as a response file.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            Report($"{first.Message} Try --help.");
            return ExitCode.Usage;
        }

        // With the default handler off, an exception from play leaves Invoke, so Run can catch a
        // LaunchException and others reach the caller.
        return parsed.Invoke(new InvocationConfiguration
        {
            Output = output,
            Error = error,
            EnableDefaultExceptionHandler = false,
            ProcessTerminationTimeout = null,
        });
    }

    private static Option<string> PathOption(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        // Validators run during parsing, so --replay "" becomes a usage error before play is
        // called.
        option.Validators.Add(given =>
        {
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                given.AddError($"The path given for '{name}' is empty.");
            }
        });
        return option;
    }

    private void Report(string problem) => error.WriteLine(Complaint(problem));
}
