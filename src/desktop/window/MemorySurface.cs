using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window.</summary>
sealed unsafe class MemorySurface : WindowSurface
{
    SKBitmap _pixels = new();

    public MemorySurface() : base(CreateWindow())
    {
        if (Window == null) throw new StartupException($"Cannot open a window: {SDL_GetError()}");

        // X11 takes pixels as they are; left to choose, SDL would pass them through software OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override void Present(DrawFrame draw)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null) return;
        var (width, height) = (target->w, target->h);
        var fits = _pixels.Width == width && _pixels.Height == height;
        if (!fits)
        {
            _pixels.Dispose();
            _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(_pixels)) draw(canvas, new Vector2(width, height), holdsLastFrame: fits);
        SDL_ConvertPixels(
            width, height, SDL_PIXELFORMAT_BGRA32, _pixels.GetPixels(), _pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        _pixels.Dispose();
        base.Dispose();
    }
}
