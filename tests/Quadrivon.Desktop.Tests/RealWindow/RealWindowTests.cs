/*
 * Starts the built program as a child process and judges it from outside, by its picture, journal,
 * save file, exit code and error output. Tests that need a window create a VirtualDisplay and then
 * a RunningGame on it; disposal runs in reverse, so the game is gone before its display. The other
 * two call RunningGame.StartProgram with the variables from NoDisplay. xUnit makes a new instance
 * for every test, so each has its own data folder.
 */
using System.Numerics;
using Quadrivon.Core.Store.Player;
using Quadrivon.Desktop.Launch;
using Quadrivon.Session.Progress;

namespace Quadrivon.Desktop.Tests.RealWindow;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// In the game's own screen pixels, so it holds at whatever size the window has.
    /// </summary>
    private static readonly Vector2 _quitYes = new(432, 918);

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
        // No save existed just before, so its appearance can only come from minimising.
        game.Await(() => _data.HasSave);
        game.Restore();
        game.AwaitPicture("restored", picture => picture.ShowsTheGame);
        game.Minimise();
        game.Terminate();

        game.AssertEndsWell();
    }

    [DisplayFact]
    public void Going_to_the_back_saves_even_where_nobody_minimises_the_window()
    {
        // The save must be ready before the program starts. With guide and survey finished, the
        // home page is the one to wait for.
        _data.ChangeSave(root =>
        {
            root.Guide.ElementData.Add(new GuideElementData((int)EGuideType.FirstGameGuide) { Finished = true });
            root.LocalSurveyData.Finished = true;
        });
        using var display = new VirtualDisplay(withWindowManager: false);
        using var game = new RunningGame(display, _data);
        game.Await(() => _data.CountEvents("scr_show", "scr_name", "home_scr") == 1);
        var before = _data.LastSaved;

        // Without a window manager the keys go to the window under the pointer.
        game.MoveTo(_quitYes);
        Patience.Insist("ask to quit", allowed =>
        {
            // RunningGame.PressKey would activate the window first, which takes a window manager,
            // so the key is sent without that.
            display.Do("key", "Escape");
            return Patience.Within(allowed, () => _data.CountEvents("dlg_show", "dlg_name", "quitgame_dlg") == 1);
        });
        Patience.Insist("say yes", allowed =>
        {
            game.Click(_quitYes);
            return Patience.Within(allowed, () => _data.CountEvents("btn_click", "btn_name", "yes_btn") == 1);
        });

        game.Await(() => _data.LastSaved > before);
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

        // The display's window manager binds this key to closing the window, so the test needs the
        // default display.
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
        // A dot matches no line break and \z only the very end, so a second line, such as a stack
        // trace, would fail this.
        Assert.Matches(@"^Quadrivon: .*nonsense\.json.*\n\z", program.Errors);
        Assert.False(_data.HasSave);
    }

    /// <summary>
    /// Only the video driver differs between the callers: with null the program stops for want of a
    /// display, with "dummy" it gets as far as the replay.
    /// </summary>
    private static Dictionary<string, string?> NoDisplay(string? driver) => new()
    {
        ["DISPLAY"] = null,
        ["WAYLAND_DISPLAY"] = null,
        ["XDG_RUNTIME_DIR"] = null,
        ["SDL_VIDEO_DRIVER"] = driver,
    };
}
