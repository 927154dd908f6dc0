/*
 * Opens the game's window and keeps its picture and pointer positions in step. The constructor
 * starts SDL, then tries a window drawn with OpenGL and falls back on one drawn in memory; the
 * presenter that results serves every later frame. Show and ToScreen both work out the letterbox
 * from the current size in pixels, so a click lands where the picture was drawn even after a
 * resize.
 */
using System.Numerics;
using Quadrivon.Desktop.Launch;
using Quadrivon.Platform.Device;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Windowing;

/// <summary>The one window, which shows the game's screen at whatever size the player gives it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Quadrivon";
    /// <summary>
    /// Window units to a screen pixel, before the display's content scale is multiplied in;
    /// OpeningScale lowers it further on a small display.
    /// </summary>
    private const float LargestOpeningScale = 0.625f;
    private const float SmallestScale = 0.25f;

    /// <summary>The share of the display that a new window may take; the rest is for its title bar.</summary>
    private const float DisplayShare = 0.9f;

    private const SDL_WindowFlags OpeningFlags = SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>
    /// Either flag alone makes IsVisible false, and EventPump then pauses the game.
    /// </summary>
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly IScreen _screen;
    private readonly IPresenter _presenter;
    /// <summary>
    /// Set by TryOpen. The OpenGL attempt may destroy its window and leave the field to the second
    /// attempt, so it is settled only once a presenter exists.
    /// </summary>
    private SDL_Window* _handle;

    /// <exception cref="LaunchException">There is no display, or it refuses a window.</exception>
    public GameWindow(IScreen screen, Renderer renderer)
    {
        _screen = screen;
        VideoSystem.Start(Title);
        // Needs _screen and a started SDL, as both attempts measure the display. The window stays
        // hidden until the end, so a discarded OpenGL window is never seen.
        _presenter = OpenWithOpenGl(renderer) ?? OpenWithMemory();
        SDL_SetWindowMinimumSize(_handle, (int)(screen.Width * SmallestScale), (int)(screen.Height * SmallestScale));
        SDL_ShowWindow(_handle);
    }

    public bool IsVisible => (SDL_GetWindowFlags(_handle) & OutOfSight) == 0;

    /// <summary>Whether keys arrive as text too. Off unless wanted: it can raise an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            }
        }
    }

    private SKSizeI ScreenSize => new(_screen.Width, _screen.Height);

    private SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            // A side of zero is raised to 1, so that the presenters are never asked for an empty
            // picture.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A pointer's position in the window as a point on the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Letterbox.Fit(ScreenSize, SizeInPixels).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle));

    public void Show(Action<SKCanvas> drawScreen)
    {
        var size = SizeInPixels;
        Letterbox.Fit(ScreenSize, size).Draw(_presenter.Begin(size), drawScreen);
        _presenter.Present();
    }

    public void Minimise() => SDL_MinimizeWindow(_handle);

    public void SetIcon()
    {
        using var icon = WindowIcon.Draw();
        // The surface borrows the bitmap's pixels without copying them, so the bitmap must live
        // until the surface is destroyed.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // The presenter goes first because it still draws into the window, and SDL last because
        // both need it.
        _presenter.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private IPresenter? OpenWithOpenGl(Renderer renderer)
    {
        // Only Auto asks about a graphics card; an explicit OpenGl goes on to try for a context
        // regardless.
        if (renderer == Renderer.Memory || (renderer == Renderer.Auto && !VideoSystem.MayHaveGraphicsCard))
        {
            return null;
        }

        OpenGlPresenter.RequestFormat();
        if (!TryOpen(SDL_WindowFlags.SDL_WINDOW_OPENGL))
        {
            return null;
        }

        var presenter = OpenGlPresenter.TryCreate(_handle);
        if (presenter is not null && (renderer == Renderer.OpenGl || !presenter.IsEmulated))
        {
            return presenter;
        }

        // An emulated context is refused under Auto. It is released before its window, and the
        // window goes too, since OpenWithMemory opens another without the OpenGL flag.
        presenter?.Dispose();
        SDL_DestroyWindow(_handle);
        return null;
    }

    private MemoryPresenter OpenWithMemory() => TryOpen(0)
        ? new MemoryPresenter(_handle)
        : throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");

    private bool TryOpen(SDL_WindowFlags kind)
    {
        var scale = OpeningScale();
        _handle = SDL_CreateWindow(
            Title,
            (int)MathF.Round(_screen.Width * scale),
            (int)MathF.Round(_screen.Height * scale),
            kind | OpeningFlags);
        return _handle != null;
    }

    /// <summary>
    /// Takes the smaller of the wished scale and nine tenths of what fits. A screen of 1000 x 2000
    /// in a usable area of 1920 x 1000 fits at 0.5, which gives 0.45; that is below 0.625, so the
    /// window opens at 450 x 900. If the area is unknown, the wish stands.
    /// </summary>
    private float OpeningScale()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = LargestOpeningScale * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Math.Min(wanted, Letterbox.Fit(ScreenSize, new SKSizeI(room.w, room.h)).Scale * DisplayShare)
            : wanted;
    }
}
