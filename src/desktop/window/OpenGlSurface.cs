using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws through OpenGL.</summary>
sealed unsafe class OpenGlSurface : WindowSurface
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic"];
    static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    // The whole window is swapped in every frame, so what was drawn is not asked.
    readonly List<SKRectI> _drawn = [];
    SDL_GLContextState* _gl;
    GRContext? _context;
    SKSurface? _surface;
    (int Width, int Height) _size;

    OpenGlSurface(SDL_Window* window) : base(window) { }

    /// <summary>Null if OpenGL does not work here, or only in software, which is slower than drawing in memory.</summary>
    public static OpenGlSurface? TryOpen(bool evenInSoftware)
    {
        if (!evenInSoftware && !MayHaveGraphicsCard()) return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window == null) return null;
        var surface = new OpenGlSurface(window);
        if (surface.Connect(evenInSoftware)) return surface;
        surface.Dispose();
        return null;
    }

    public override void Present(DrawFrame draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_surface == null || _size != (width, height))
        {
            _surface?.Dispose();
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _size = (width, height);
        }

        if (_surface == null) return;
        draw(_surface.Canvas, new Vector2(width, height), holdsLastFrame: false, _drawn, pixels: null);
        _drawn.Clear();
        _context!.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _surface?.Dispose();
        _context?.Dispose();
        if (_gl != null) SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    // Merely asking a software renderer for its name loads it for good, at a cost of some 60 MB.
    static bool MayHaveGraphicsCard() => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    // GLX answers for any name, so Skia would take its EGL functions for real and crash in them.
    static nint FindFunction(string name) => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name);

    bool Connect(bool evenInSoftware)
    {
        _gl = SDL_GL_CreateContext(Window);
        if (_gl == null) return false;
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (!evenInSoftware && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return false;

        SDL_GL_SetSwapInterval(1);
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        _context = functions == null ? null : GRContext.CreateGl(functions);
        return _context != null;
    }
}
