using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>Draws on a canvas of that size in pixels. If it still holds the last frame, only the changes need drawing.</summary>
/// <param name="drawn">Receives the rectangles of pixels that the window has yet to show.</param>
/// <param name="pixels">The pixels under the canvas, where they lie in memory; null on a graphics card.</param>
delegate void DrawFrame(SKCanvas canvas, Vector2 size, bool holdsLastFrame, List<SKRectI> drawn, SKBitmap? pixels);

/// <summary>A native window, hidden at first, and a way to put a picture into it.</summary>
abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window { get; } = window;

    /// <summary>Draws a frame and hands it to the window. It may be on its way there still when this returns.</summary>
    public abstract void Present(DrawFrame draw);

    /// <summary>Waits until the last frame handed over is in the window.</summary>
    public virtual void AwaitArrival() { }

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(SDL_WindowFlags flags = 0)
    {
        const float shareOfDisplay = 0.9f;
        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? display.h * shareOfDisplay : Screen.Height / 2;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(
            GameWindow.Title, (int)MathF.Round(height * Screen.Width / Screen.Height), (int)height,
            flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }
}
