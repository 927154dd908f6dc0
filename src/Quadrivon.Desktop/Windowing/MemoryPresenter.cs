/*
 * Lets Skia draw into an SDL surface in main memory, which Present then copies to the window.
 * Begin must come before Present, as it makes the surface and remakes it whenever the size
 * changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Windowing;

/// <summary>Draws on the processor and copies the pixels to the window. It needs no graphics card.</summary>
internal sealed unsafe class MemoryPresenter : IPresenter
{
    private readonly SDL_Window* _window;
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public MemoryPresenter(SDL_Window* window)
    {
        _window = window;
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X takes pixels directly; left to itself, SDL would load OpenGL just to copy them.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public SKCanvas Begin(SKSizeI size)
    {
        // The null test comes first because _pixels is null whenever _surface is.
        if (_surface is null || _pixels->w != size.Width || _pixels->h != size.Height)
        {
            Dispose();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            if (_pixels == null)
            {
                throw new InvalidOperationException($"There is no memory for the picture: {SDL_GetError()}");
            }

            // Skia draws straight into SDL's memory, so byte order and row pitch must agree; SDL
            // ignores the fourth byte, which Skia uses for alpha.
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _surface = SKSurface.Create(layout, _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Fetched for each frame, since resizing the window invalidates the surface SDL gave
        // before.
        var target = SDL_GetWindowSurface(_window);
        if (target == null)
        {
            throw new InvalidOperationException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        SDL_BlitSurface(_pixels, null, target, null);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        // Skia's surface points into _pixels and so goes first. Clearing both fields lets Begin
        // call this before it rebuilds.
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
