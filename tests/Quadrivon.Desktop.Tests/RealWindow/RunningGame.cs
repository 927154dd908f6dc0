using System.Globalization;
using System.Numerics;
using Quadrivon.Desktop.Windowing;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>
/// The built program on a virtual display, driven from outside as a player would. Points are the game's own screen
/// pixels from the top left, whatever the size of the window.
/// </summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly SKSizeI _screen = new(864, 1536);

    private readonly VirtualDisplay _display;
    private string _window = "";

    /// <summary>Starts the program, and waits for its window.</summary>
    public RunningGame(VirtualDisplay display, params object[] arguments)
    {
        _display = display;
        Process = StartProgram(display.Environment, arguments);
        Patience.Until(() => Process.HasExited || (_window = FindWindow()) != "");
    }

    public ChildProcess Process { get; }

    /// <summary>Where the window lies on the display.</summary>
    private SKRectI Bounds
    {
        get
        {
            var geometry = _display.Do("getwindowgeometry", "--shell", _window).Split('\n')
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    public static ChildProcess StartProgram(Dictionary<string, string?> environment, params object[] arguments) => new(
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
        [typeof(Letterbox).Assembly.Location, .. arguments],
        new Dictionary<string, string?>(environment) { ["LC_ALL"] = "en_US.UTF-8" });

    /// <summary>Waits until the window shows what is expected, and keeps the last picture under that name.</summary>
    public void AwaitPicture(string name, Func<SKBitmap, bool> isExpected) => Patience.Until(
        () =>
        {
            Assert.False(Process.HasExited, Process.HasExited ? $"The game has ended. {Process.Errors}" : null);
            using var picture = _display.Photograph(Bounds);
            Keep(picture, name);
            return isExpected(picture);
        },
        $"the picture '{name}'");

    public void MoveTo(Vector2 point)
    {
        var box = Letterbox.Fit(_screen, Bounds.Size);
        var (x, y) = (box.Area.Left + (point.X * box.Scale), box.Area.Top + (point.Y * box.Scale));
        _display.Do("mousemove", "--window", _window, "--", (int)x, (int)y);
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
    public void PressKey(string name) => _display.Do("windowactivate", "--sync", _window, "key", name);

    public void Resize(int width, int height) =>
        _display.Do("windowmove", _window, 0, 0, "windowsize", "--sync", _window, width, height);

    public void Minimise() => _display.Do("windowminimize", "--sync", _window);

    public void Restore() => _display.Do("windowactivate", "--sync", _window);

    public void Dispose() => Process.Dispose();

    private static void Keep(SKBitmap picture, string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "../../../screenshots"));
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private string FindWindow() => _display.Do("search", "--onlyvisible", "--limit", 1, "--name", "^Quadrivon$");
}
