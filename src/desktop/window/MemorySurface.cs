using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws on the processor and hands the pixels to the window.</summary>
sealed unsafe class MemorySurface : WindowSurface
{
    readonly List<SKRectI> _drawn = [];
    SKBitmap _pixels = new();

    // Kept with its pixels: a new canvas each frame would be garbage each frame.
    SKCanvas? _canvas;

    // The window's pixels that the canvas draws on, or 0 for pixels of its own.
    nint _drawnOn;

    // Under X11 the pixels are shared with the server and handed over without waiting for its copy; null elsewhere, or
    // where the server shares no memory, and then the pixels go through SDL's window surface.
    SharedImage? _shared;

    public MemorySurface() : base(CreateWindow())
    {
        if (Window == null) throw new StartupException($"Cannot open a window: {SDL_GetError()}");

        // X11 takes pixels as they are; left to choose, SDL would pass them through software OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        _shared = SharedImage.TryOpen(Window);
    }

    /// <summary>Whether frames are handed to the window without waiting for their arrival.</summary>
    public bool HandsOverAhead => _shared != null;

    public override void Present(DrawFrame draw)
    {
        if (!Target(out var pixels, out var width, out var height, out var pitch, out var format)) return;

        // Where the window's pixels are laid out as Skia's own, as under X11, they are drawn on in place, which spares
        // converting the changed area in every frame and a second copy of the screen.
        var inPlace = format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && BitConverter.IsLittleEndian;
        var drawnOn = inPlace ? pixels : 0;
        var fits = _canvas != null && _pixels.Width == width && _pixels.Height == height && _drawnOn == drawnOn;
        if (_canvas == null || !fits)
        {
            _canvas?.Dispose();
            _pixels.Dispose();
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _pixels = inPlace ? new SKBitmap() : new SKBitmap(info);
            if (inPlace) _pixels.InstallPixels(info, pixels, pitch);
            _canvas = new SKCanvas(_pixels);
            _drawnOn = drawnOn;
        }

        _drawn.Clear();
        draw(_canvas, new Vector2(width, height), holdsLastFrame: fits, _drawn, _pixels);
        var changed = stackalloc SKRectI[_drawn.Count];
        var count = 0;
        foreach (var drawn in _drawn)
        {
            var area = SKRectI.Intersect(drawn, _pixels.Info.Rect);
            if (area.Width <= 0 || area.Height <= 0) continue;
            if (!inPlace)
            {
                var corner = (byte*)pixels + area.Top * pitch + area.Left * SDL_BYTESPERPIXEL(format);
                SDL_ConvertPixels(
                    area.Width, area.Height, SDL_PIXELFORMAT_BGRA32, _pixels.GetAddress(area.Left, area.Top), _pixels.RowBytes,
                    format, (nint)corner, pitch);
            }

            changed[count++] = area;
        }

        if (count == 0) return;
        if (_shared != null)
        {
            _shared.Submit(new Span<SKRectI>(changed, count));
            return;
        }

        var rects = stackalloc SDL_Rect[count];
        for (var i = 0; i < count; i++)
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(Window, rects, count);
    }

    public override void AwaitArrival()
    {
        if (_shared != null && !_shared.AwaitArrival()) StopSharing();
    }

    public override void Dispose()
    {
        _canvas?.Dispose();
        _pixels.Dispose();
        _shared?.Dispose();
        base.Dispose();
    }

    /// <summary>The pixels to draw the next frame on, once the last has arrived, and how they are laid out.</summary>
    bool Target(out nint pixels, out int width, out int height, out int pitch, out SDL_PixelFormat format)
    {
        if (_shared != null)
        {
            int w, h;
            SDL_GetWindowSizeInPixels(Window, &w, &h);
            if (_shared.Fit(w, h))
            {
                (pixels, width, height, pitch) = (_shared.Pixels, w, h, _shared.RowBytes);
                format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
                return true;
            }

            StopSharing();
        }

        var target = SDL_GetWindowSurface(Window);
        (pixels, width, height, pitch, format) = target == null
            ? (0, 0, 0, 0, SDL_PixelFormat.SDL_PIXELFORMAT_UNKNOWN)
            : ((nint)target->pixels, target->w, target->h, target->pitch, target->format);
        return target != null;
    }

    void StopSharing()
    {
        Log.Info("Handing frames to the window through SDL");
        _canvas?.Dispose();
        _canvas = null;
        _pixels.Dispose();
        _pixels = new SKBitmap();
        _shared?.Dispose();
        _shared = null;
    }
}
