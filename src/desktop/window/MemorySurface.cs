using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window.</summary>
sealed unsafe class MemorySurface : WindowSurface
{
    SKBitmap _pixels = new();

    // Kept with its pixels: a new canvas each frame would be garbage each frame.
    SKCanvas? _canvas;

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
        var fits = _canvas != null && _pixels.Width == width && _pixels.Height == height;
        if (_canvas == null || !fits)
        {
            _canvas?.Dispose();
            _pixels.Dispose();
            _pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_pixels);
        }

        var area = SKRectI.Intersect(draw(_canvas, new Vector2(width, height), holdsLastFrame: fits), _pixels.Info.Rect);
        if (area.Width <= 0 || area.Height <= 0) return;

        var corner = target->pixels + area.Top * target->pitch + area.Left * SDL_BYTESPERPIXEL(target->format);
        SDL_ConvertPixels(
            area.Width, area.Height, SDL_PIXELFORMAT_BGRA32, _pixels.GetAddress(area.Left, area.Top), _pixels.RowBytes,
            target->format, corner, target->pitch);
        var changed = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(Window, &changed, 1);
    }

    public override void Dispose()
    {
        _canvas?.Dispose();
        _pixels.Dispose();
        base.Dispose();
    }
}
