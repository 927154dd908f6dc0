using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Windowing;

/// <summary>Draws on the graphics card, straight into the window's own frame buffer.</summary>
internal sealed unsafe class OpenGlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;
    private const int IdleTextureMs = 5000;

    private static readonly string[] _emulators = ["llvmpipe", "softpipe", "SwiftShader", "Software", "GDI Generic"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext skia)
    {
        _window = window;
        _context = context;
        _functions = functions;
        _skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Whether the processor does the work of the graphics card.</summary>
    public bool IsEmulated
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
            var renderer = PtrToStringUTF8(getString(RendererName)) ?? "";
            return _emulators.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Describes the frame buffer; to be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    /// <returns>Null when no usable context can be had.</returns>
    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            return null;
        }

        GRGlInterface? functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            return new OpenGlPresenter(window, context, functions, skia);
        }

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            // All art is painted anew for the new size; the old textures would pile up while an edge is dragged.
            ReleaseSurface();
            _skia.PurgeResources();
            var frameBuffer = new GRGlFramebufferInfo(0, Rgba8);
            _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw new InvalidOperationException("OpenGL cannot draw in the window.");
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        _skia.PurgeUnusedResources(IdleTextureMs);
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _functions.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // GLX answers every name with an address, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
