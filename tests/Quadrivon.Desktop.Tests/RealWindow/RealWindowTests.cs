using Quadrivon.Desktop.Host;
using Quadrivon.Desktop.Launch;
using Quadrivon.Desktop.Windowing;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.RealWindow;

public sealed class RealWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("quadrivon-").FullName;

    private string Data => Path.Combine(_folder, "data");

    private bool HasSaved => Directory.Exists(Path.Combine(Data, "Store"))
        && Directory.EnumerateFiles(Path.Combine(Data, "Store")).Any();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [DisplayFact]
    public void A_first_start_shows_a_picture_survives_a_resize_and_saves_on_sigterm()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, "--data-dir", Data);
        game.AwaitPicture("first-start", picture => picture is { Width: 540, Height: 960 } && ShowsTheGame(picture));

        game.Resize(1000, 720);
        game.AwaitPicture("resized", picture =>
            picture.Width == 1000 && ShowsTheGame(picture) && picture.GetPixel(290, 360) == Letterbox.Surround);
        AwaitStartUp();
        game.Process.Signal("TERM");

        AssertEndsWell(game);
        Assert.True(HasSaved);
    }

    [DisplayFact]
    public void Minimising_saves_and_the_game_comes_back_or_quits_from_there()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, "--data-dir", Data);
        AwaitStartUp();
        Assert.False(HasSaved);

        game.Minimise();
        Patience.Until(() => HasSaved);
        game.Restore();
        game.AwaitPicture("restored", ShowsTheGame);
        game.Minimise();
        game.Process.Signal("TERM");

        AssertEndsWell(game);
    }

    [DisplayFact]
    public void OpenGl_shows_the_picture_too_and_closing_the_window_quits()
    {
        var settings = Path.Combine(_folder, "settings.json");
        File.WriteAllText(settings, """{"Renderer": "opengl"}""");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, "--data-dir", Data, "--settings", settings);
        game.AwaitPicture("opengl", ShowsTheGame);

        game.PressKey("alt+F4");

        AssertEndsWell(game);
    }

    [DisplayFact]
    public void Without_a_display_the_program_says_so_in_one_line()
    {
        using var program = RunningGame.StartProgram(NoDisplay(driver: null), "--data-dir", Data);

        Assert.Equal(ExitCode.Failure, program.AwaitExit());
        Assert.Equal("Quadrivon: There is no display to open the window on.\n", program.Errors);
    }

    [Fact]
    public void An_abort_says_why_in_one_line_fails_and_saves_nothing()
    {
        var replay = Path.Combine(_folder, "nonsense.json");
        File.WriteAllText(replay, """{"RoundActions": 7}""");

        using var program = RunningGame.StartProgram(NoDisplay("dummy"), "--data-dir", Data, "--replay", replay);

        Assert.Equal(ExitCode.Failure, program.AwaitExit());
        Assert.Matches(@"^Quadrivon: .*nonsense\.json.*\n\z", program.Errors);
        Assert.False(HasSaved);
    }

    private static Dictionary<string, string?> NoDisplay(string? driver) => new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["SDL_VIDEO_DRIVER"] = driver,
    };

    // The game's backgrounds are all violet; an empty window is black.
    private static bool ShowsTheGame(SKBitmap picture) =>
        picture.Pixels.Count(pixel => pixel.Blue > Letterbox.Surround.Blue && pixel.Blue > pixel.Green)
            > picture.Width * picture.Height / 5;

    private void AwaitStartUp()
    {
        var journal = Path.Combine(Data, "events.jsonl");
        Patience.Until(() => File.Exists(journal) && File.ReadAllText(journal).Contains("game_inited"));
    }

    private void AssertEndsWell(RunningGame game)
    {
        var log = Path.Combine(Data, FileLog.FileName);
        Assert.Equal(ExitCode.Success, game.Process.AwaitExit());
        Assert.Equal("", game.Process.Errors);
        Assert.DoesNotMatch(@"Z (Error|Exception): ", File.Exists(log) ? File.ReadAllText(log) : "");
    }
}
