using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Talvoren.Desktop;

using Talvoren.Engine;

/// <summary>
/// The game's window: an SDL window with an OpenGL 3.3 core context, and a Skia surface on its default framebuffer
/// at the window's full pixel size.
/// </summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const int GlMajor = 3;
    private const int GlMinor = 3;
    private const int StencilBits = 8;
    private const int NoMultisampling = 0;
    private const uint DefaultFramebuffer = 0;
    private const uint GlRgba8 = 0x8058;
    private const int VsyncOn = 1;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlWindow(SDL_Window* window, SDL_GLContextState* gl, GRContext skia, bool vsync)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        HasVsync = vsync;
        Id = SDL_GetWindowID(window);
    }

    public SDL_WindowID Id { get; }

    /// <summary>False when the driver refused vsync; the frame cap alone then keeps the pace.</summary>
    public bool HasVsync { get; }

    /// <summary>The drawable size in pixels, which on a high-density display is larger than the window size.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            return (Math.Max(w, 1), Math.Max(h, 1));
        }
    }

    /// <summary>Pixels for each unit of window size, in which the system reports pointer positions.</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(_window);
            return density > 0f ? density : 1f;
        }
    }

    /// <summary>The display's resolution as dots per inch, from its content scale.</summary>
    public float Dpi
    {
        get
        {
            var scale = SDL_GetWindowDisplayScale(_window);
            return Screen.DefaultDpi * (scale > 0f ? scale : 1f);
        }
    }

    public bool IsMinimized => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public static GlWindow Open(string title, int width, int height)
    {
        RequestContext();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                    SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
            throw new StartupException($"Talvoren needs OpenGL 3.3 and cannot open its window: {SDL_GetError()}");
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
        {
            var reason = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new StartupException($"Talvoren needs OpenGL 3.3, which this display does not offer: {reason}");
        }
        var vsync = SDL_GL_SetSwapInterval(VsyncOn);
        var skia = CreateSkiaContext();
        if (skia is null)
        {
            SDL_GL_DestroyContext(gl);
            SDL_DestroyWindow(window);
            throw new StartupException("Talvoren needs OpenGL 3.3, but drawing on this display's OpenGL failed");
        }
        SDL_StartTextInput(window);
        return new GlWindow(window, gl, skia, vsync);
    }

    public void SetMinimumSize(int width, int height) => SDL_SetWindowMinimumSize(_window, width, height);

    public void Minimize() => SDL_MinimizeWindow(_window);

    /// <summary>The canvas for this frame, made anew when the pixel size changed.</summary>
    public SKCanvas BeginFrame(out int widthPx, out int heightPx)
    {
        (widthPx, heightPx) = PixelSize;
        if (_surface is null || _target is null || _target.Width != widthPx || _target.Height != heightPx)
            CreateSurface(widthPx, heightPx);
        var canvas = _surface!.Canvas;
        canvas.ResetMatrix();
        return canvas;
    }

    public void Present()
    {
        _surface?.Flush();
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
    }

    private static void RequestContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    // Skia asks for EGL entry points too; on an X11 GLX context handing them out mixes the two APIs, so it gets none.
    private static GRContext? CreateSkiaContext()
    {
        var glInterface = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        return glInterface is null ? null : GRContext.CreateGl(glInterface);
    }

    private void CreateSurface(int widthPx, int heightPx)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(widthPx, heightPx, NoMultisampling, StencilBits,
            new GRGlFramebufferInfo(DefaultFramebuffer, GlRgba8));
        _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException($"No drawing surface of {widthPx}x{heightPx} pixels");
    }
}
