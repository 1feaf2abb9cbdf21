using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws on the processor and copies the pixels to the window.</summary>
sealed unsafe class MemorySurface : WindowSurface
{
    readonly List<SKRectI> _drawn = [];
    SKBitmap _pixels = new();

    // Kept with its pixels: a new canvas each frame would be garbage each frame.
    SKCanvas? _canvas;

    // The window's pixels that the canvas draws on, or 0 for pixels of its own.
    nint _drawnOn;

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

        // Where the window's pixels are laid out as Skia's own, as under X11, they are drawn on in place, which spares
        // converting the changed area in every frame and a second copy of the screen.
        var inPlace = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && BitConverter.IsLittleEndian;
        var pixels = inPlace ? (nint)target->pixels : 0;
        var fits = _canvas != null && _pixels.Width == width && _pixels.Height == height && _drawnOn == pixels;
        if (_canvas == null || !fits)
        {
            _canvas?.Dispose();
            _pixels.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _pixels = inPlace ? new SKBitmap() : new SKBitmap(info);
            if (inPlace) _pixels.InstallPixels(info, pixels, target->pitch);
            _canvas = new SKCanvas(_pixels);
            _drawnOn = pixels;
        }

        _drawn.Clear();
        draw(_canvas, new Vector2(width, height), holdsLastFrame: fits, _drawn, _pixels);
        var changed = stackalloc SDL_Rect[_drawn.Count];
        var count = 0;
        foreach (var drawn in _drawn)
        {
            var area = SKRectI.Intersect(drawn, _pixels.Info.Rect);
            if (area.Width <= 0 || area.Height <= 0) continue;
            if (!inPlace)
            {
                var corner = target->pixels + area.Top * target->pitch + area.Left * SDL_BYTESPERPIXEL(target->format);
                SDL_ConvertPixels(
                    area.Width, area.Height, SDL_PIXELFORMAT_BGRA32, _pixels.GetAddress(area.Left, area.Top), _pixels.RowBytes,
                    target->format, corner, target->pitch);
            }

            changed[count++] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }

        if (count > 0) SDL_UpdateWindowSurfaceRects(Window, changed, count);
    }

    public override void Dispose()
    {
        _canvas?.Dispose();
        _pixels.Dispose();
        base.Dispose();
    }
}
