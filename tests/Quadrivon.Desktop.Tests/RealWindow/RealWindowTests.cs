using Quadrivon.Desktop.Launch;

namespace Quadrivon.Desktop.Tests.RealWindow;

public sealed class RealWindowTests : IDisposable
{
    private readonly DataFolder _data = new();

    public void Dispose() => _data.Dispose();

    [DisplayFact]
    public void Minimising_saves_and_the_game_comes_back_or_quits_from_there()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, _data);
        game.Await(() => _data.CountEvents("perf_monitor", "step", "game_inited") == 1);
        Assert.False(_data.HasSave);

        game.Minimise();
        game.Await(() => _data.HasSave);
        game.Restore();
        game.AwaitPicture("restored", picture => picture.ShowsTheGame);
        game.Minimise();
        game.Terminate();

        game.AssertEndsWell();
    }

    [DisplayFact]
    public void OpenGl_shows_the_picture_too_and_closing_the_window_quits()
    {
        var settings = _data.WriteBeside("settings.json", """{"Renderer": "opengl"}""");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, _data, "--settings", settings);
        game.AwaitPicture("opengl", picture => picture.ShowsTheGame);

        game.PressKey("alt+F4");

        game.AssertEndsWell();
    }

    [DisplayFact]
    public void Without_a_display_the_program_says_so_in_one_line()
    {
        using var program = RunningGame.StartProgram(NoDisplay(driver: null), _data);

        Assert.Equal(ExitCode.Failure, program.AwaitExit());
        Assert.Equal("Quadrivon: There is no display to open the window on.\n", program.Errors);
    }

    [Fact]
    public void An_abort_says_why_in_one_line_fails_and_saves_nothing()
    {
        var replay = _data.WriteBeside("nonsense.json", """{"RoundActions": 7}""");

        using var program = RunningGame.StartProgram(NoDisplay("dummy"), _data, "--replay", replay);

        Assert.Equal(ExitCode.Failure, program.AwaitExit());
        Assert.Matches(@"^Quadrivon: .*nonsense\.json.*\n\z", program.Errors);
        Assert.False(_data.HasSave);
    }

    private static Dictionary<string, string?> NoDisplay(string? driver) => new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["SDL_VIDEO_DRIVER"] = driver,
    };
}
