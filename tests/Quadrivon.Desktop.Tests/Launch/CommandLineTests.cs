/*
 * Runs CommandLine with in-memory output and error writers, on settings and replay files in a
 * temporary folder. The Run helper passes a callback that checks the options and keeps the
 * resulting LaunchPlan instead of starting a game. A null plan therefore shows that nothing would
 * have been launched.
 */
using Quadrivon.Desktop.Launch;

namespace Quadrivon.Desktop.Tests.Launch;

public sealed class CommandLineTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quadrivon-").FullName;
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private LaunchPlan? _plan;

    public CommandLineTests()
    {
        File.WriteAllText(Path.Combine(_folder, "good.json"), """{"StoreKey": "mine"}""");
        File.WriteAllText(Path.Combine(_folder, "broken.json"), "{\n\"StoreKey\": ");
        // Valid JSON that is no recorded game, which tests the step after parsing.
        File.WriteAllText(Path.Combine(_folder, "number.json"), "12");
        File.WriteAllText(Path.Combine(_folder, "renderer.json"), """{"Renderer": "crayon"}""");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_options_choose_the_data_folder_the_settings_and_the_replay()
    {
        Assert.Equal(0, Run("--data-dir ~/new/data --settings ~/good.json --replay ~/good.json"));

        Assert.NotNull(_plan);
        Assert.Equal(Path.Combine(_folder, "new", "data"), _plan.Folders.PersistentData);
        // GetFileSystemEntries throws for a missing folder, so this shows both that the folder was
        // made and that checking it left nothing behind.
        Assert.Empty(Directory.GetFileSystemEntries(_plan.Folders.PersistentData));
        Assert.Equal("mine", _plan.Settings["StoreKey"]);
        Assert.Equal(Path.Combine(_folder, "good.json"), _plan.ReplayFile);
    }

    /// <summary>
    /// The trailing space in "--data-dir " yields an empty argument, a different case from no
    /// argument at all. In "~/good.json/data" a file stands where a parent folder is needed.
    /// </summary>
    [Theory]
    [InlineData("--fast", ExitCode.Usage, "--fast")]
    [InlineData("stray", ExitCode.Usage, "stray")]
    [InlineData("--data-dir", ExitCode.Usage, "--data-dir")]
    [InlineData("--data-dir ", ExitCode.Usage, "--data-dir")]
    [InlineData("--data-dir ~/good.json/data", ExitCode.Failure, "good.json/data cannot be written")]
    [InlineData("--settings ~/absent.json", ExitCode.Failure, "absent.json cannot be read: there is no such file")]
    [InlineData("--settings ~/", ExitCode.Failure, "it is a folder")]
    [InlineData("--settings ~/broken.json", ExitCode.Failure, "broken.json cannot be read: it is not valid JSON")]
    [InlineData("--settings ~/renderer.json", ExitCode.Failure, "\"crayon\"")]
    [InlineData("--replay ~/absent.json", ExitCode.Failure, "absent.json cannot be read: there is no such file")]
    [InlineData("--replay ~/broken.json", ExitCode.Failure, "it is not valid JSON (line 2)")]
    [InlineData("--replay ~/number.json", ExitCode.Failure, "number.json cannot be read: it holds no recorded game")]
    public void Bad_input_gets_one_line_that_names_it(string arguments, int exitCode, string named)
    {
        Assert.Equal(exitCode, Run(arguments));

        // Only the end is trimmed before splitting, so a second line of error output would fail
        // the test.
        Assert.Contains(named, Assert.Single(_error.ToString().TrimEnd().Split('\n')));
        Assert.Null(_plan);
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        Assert.Equal(0, Run("--help"));

        Assert.All(
            ["--data-dir", "--settings", "--replay", "--version"], name => Assert.Contains(name, _output.ToString()));
        Assert.Null(_plan);
    }

    /// <summary>
    /// The text is split before ~ is replaced, so a space in the temporary folder's path cannot
    /// break an argument in two.
    /// </summary>
    private int Run(string arguments) => new CommandLine(_output, _error).Run(
        [.. arguments.Split(' ').Select(argument => argument.Replace("~", _folder))],
        options =>
        {
            // If Check throws, the assignment does not happen and _plan stays null.
            _plan = LaunchPlan.Check(options);
            return 0;
        });
}
