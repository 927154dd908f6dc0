using System.Buffers.Binary;
using SkiaSharp;

namespace Quadrivon.Desktop.Tests.RealWindow;

/// <summary>An X server of the test's own, with a window manager, a mouse, a keyboard and a camera.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1200;

    private const int RowBytesField = 48;

    // Without frames and animations, a window is exactly where it says it is.
    private const string WindowManagerSetUp = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><keepBorder>no</keepBorder><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close" /></keybind></keyboard>
          <applications><application class="*"><decor>no</decor></application></applications>
        </openbox_config>
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("quadrivon-display-").FullName;
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;
    private readonly string _name;

    /// <param name="withWindowManager">Without one, nobody minimises a window or hands out the focus.</param>
    public VirtualDisplay(bool withWindowManager = true)
    {
        // The server picks a free number, and writes it out once it takes connections.
        _server = new ChildProcess(
            "Xvfb",
            ["-displayfd", 1, "-screen", 0, $"{Width}x{Height}x24", "-fbdir", _folder, "-noreset", "-nocursor"]);
        _name = $":{_server.Output.ReadLine() ?? throw new InvalidOperationException(_server.Errors)}";

        if (!withWindowManager)
        {
            return;
        }

        var setUp = Path.Combine(_folder, "openbox.xml");
        File.WriteAllText(setUp, WindowManagerSetUp);
        _windowManager = new ChildProcess(
            "openbox", ["--sm-disable", "--config-file", setUp, "--startup", "echo ready"], Environment);
        while (_windowManager.Output.ReadLine() is not ("ready" or null))
        {
            // Its notices come first.
        }
    }

    public static IReadOnlyList<string> Tools { get; } = ["Xvfb", "openbox", "xdotool"];

    /// <summary>The variables that put a program on this display.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["DISPLAY"] = _name,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = "x11",
        ["XDG_CACHE_HOME"] = _folder,
    };

    /// <summary>Runs xdotool, and gives what it printed.</summary>
    public string Do(params object[] command)
    {
        using var xdotool = new ChildProcess("xdotool", command, Environment);
        xdotool.AwaitExit();
        return xdotool.Output.ReadToEnd().Trim();
    }

    /// <summary>Reads an area from the file in which the server keeps its pixels.</summary>
    public SKBitmap Photograph(SKRectI area)
    {
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(RowBytesField));
        var pixels = dump.AsSpan(dump.Length - (rowBytes * Height));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        using var whole = SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Bgra8888), pixels, rowBytes);
        var photograph = new SKBitmap(area.Width, area.Height);
        using var canvas = new SKCanvas(photograph);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(whole, -area.Left, -area.Top, SKSamplingOptions.Default);
        return photograph;
    }

    public void Dispose()
    {
        _windowManager?.Dispose();

        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.AwaitExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
