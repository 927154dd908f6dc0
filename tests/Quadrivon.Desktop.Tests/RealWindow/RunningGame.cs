using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Quadrivon.Desktop.Launch;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>
/// The built program on a virtual display, driven from outside as a player would. Points are the game's own screen
/// pixels from the top left, whatever the size of the window.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private readonly VirtualDisplay _display;
    private readonly DataFolder _data;
    private readonly ChildProcess _process;
    private string _window = "";
    private Photograph? _lastSeen;

    public RunningGame(VirtualDisplay display, DataFolder data, params object[] options)
    {
        (_display, _data) = (display, data);
        _process = StartProgram(display.Environment, data, options);
    }

    /// <summary>The window's id, once it has appeared.</summary>
    private string Window
    {
        get
        {
            if (_window == "")
            {
                Await(() => (_window = _display.Do("search", "--onlyvisible", "--name", "^Quadrivon$")) != "");
            }

            return _window;
        }
    }

    /// <summary>Where the window lies on the display.</summary>
    private SKRectI Bounds
    {
        get
        {
            var report = _display.Do("getwindowgeometry", "--shell", Window);
            AssertIsWell();
            var geometry = report.Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>Starts it silent, and in a country that asks for no consent.</summary>
    public static ChildProcess StartProgram(
        Dictionary<string, string?> environment, DataFolder data, params object[] options) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(ExitCode).Assembly.Location, "--data-dir", data.Location, .. options],
        new Dictionary<string, string?>(environment) { ["LC_ALL"] = "en_US.UTF-8", ["SDL_AUDIO_DRIVER"] = "dummy" });

    /// <summary>Waits for the game to do something, and fails at once if it ends or logs an error.</summary>
    public void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(
            () =>
            {
                AssertIsWell();
                return condition();
            },
            what);

    public bool Shows(Func<Photograph, bool> isExpected)
    {
        var picture = new Photograph(_display.Photograph(Bounds));
        _lastSeen?.Dispose();
        _lastSeen = picture;
        return isExpected(picture);
    }

    /// <summary>Waits until the window shows what is expected. The last picture is kept in any case.</summary>
    public void AwaitPicture(string name, Func<Photograph, bool> isExpected)
    {
        try
        {
            Patience.Until(() => Shows(isExpected), $"the picture '{name}'");
        }
        finally
        {
            KeepLastSeen(name);
        }
    }

    public void KeepLastSeen(string name) => _lastSeen?.Keep(name);

    public void MoveTo(Vector2 point)
    {
        var pixel = Photograph.ToWindow(point, Bounds.Size);
        _display.Do("mousemove", "--window", Window, pixel.X, pixel.Y);
    }

    public void Press(Vector2 point)
    {
        MoveTo(point);
        _display.Do("mousedown", 1);
    }

    public void Release() => _display.Do("mouseup", 1);

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <param name="name">As X names it, such as "Escape" or "alt+F4".</param>
    public void PressKey(string name) => _display.Do("windowactivate", "--sync", Window, "key", name);

    public void Resize(SKSizeI size) =>
        _display.Do("windowmove", Window, 0, 0, "windowsize", "--sync", Window, size.Width, size.Height);

    public void Minimise() => _display.Do("windowminimize", "--sync", Window);

    public void Restore() => _display.Do("windowactivate", "--sync", Window);

    public void Terminate() => _process.Signal("TERM");

    public void AssertEndsWell()
    {
        var exitCode = _process.AwaitExit();
        Assert.True(exitCode == ExitCode.Success, $"The game ended with {exitCode}. {_process.Errors}");
        AssertLogIsClean();
    }

    public void Dispose()
    {
        _process.Dispose();
        _lastSeen?.Dispose();
    }

    private void AssertIsWell()
    {
        if (_process.HasExited)
        {
            Assert.Fail($"The game has ended. {_process.Errors}{_data.Log}");
        }

        AssertLogIsClean();
    }

    private void AssertLogIsClean()
    {
        var log = _data.Log;
        Assert.False(log.Contains("Z Error: ") || log.Contains("Z Exception: "), log);
    }
}
