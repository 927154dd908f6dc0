using Quadrivon.Desktop.Launch;
using SDL;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Windowing;

/// <summary>The connection to the machine's display.</summary>
internal static class VideoSystem
{
    private static readonly string[] _linuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <summary>False where OpenGL could only be emulated: merely loading the emulator costs time and memory.</summary>
    public static bool MayHaveGraphicsCard => !OperatingSystem.IsLinux() || _linuxGraphicsDevices.Any(Path.Exists);

    /// <exception cref="LaunchException">There is no display.</exception>
    public static void Start(string appName)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, appName);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // The first finger arrives as the left button, which is followed outside the window while it is held.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for Wayland where it cannot be would only put a complaint on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null or "")
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnNoDisplay())
        {
            throw new LaunchException("There is no display to open the window on.");
        }
    }

    // For want of a display SDL settles on a driver that shows nothing. That will do only if it was asked for.
    private static bool FellBackOnNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
