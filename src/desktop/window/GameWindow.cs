using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>The game's window: takes in its events, steps the engine, and draws the frames in which something changed.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>What the title bar and the desktop's list of windows call the game.</summary>
    public const string Title = "灯台町ノクターン";

    /// <summary>After a stall the game goes on from where it was instead of jumping ahead.</summary>
    const float LongestFrameSeconds = 0.25f;

    static readonly SKColor BorderColor = new(0x12, 0x10, 0x26);

    readonly WindowSurface _surface;
    readonly WindowInput _input;
    readonly Renderer _renderer = new();
    readonly DrawFrame _draw;
    Rect _damage;
    bool _isExposed = true;
    bool _keepsAwake;
    (int Width, int Height) _largest;

    /// <param name="graphics">"opengl", "memory", or "auto" for OpenGL where there is a graphics card.</param>
    public GameWindow(string graphics)
    {
        if (graphics is not ("auto" or "opengl" or "memory"))
            throw new StartupException($"The setting window.graphics is \"{Quoted.Of(graphics)}\". Make it auto, opengl or memory.");

        if (!OpenDisplay())
            throw new StartupException("There is no display to open a window on. Start Halden from a desktop, or set DISPLAY.");

        _surface = (graphics == "memory" ? null : OpenGlSurface.TryOpen(evenInSoftware: graphics == "opengl"))
            ?? (WindowSurface)new MemorySurface();
        Log.Info($"Drawing {(DrawsThroughOpenGl ? "through OpenGL" : "in memory")}"
            + (HandsOverAhead ? ", shared with the X server" : ""));
        _input = new WindowInput(_surface.Window, _inputMethod);
        _inputMethod = null;
        _draw = Draw;

        const float shape = (float)Screen.Width / Screen.Height;
        SDL_SetWindowAspectRatio(_surface.Window, shape, shape);
        SDL_SetWindowMinimumSize(_surface.Window, Screen.Width / 4, Screen.Height / 4);
        FitLargestSizeToDisplay();
        SDL_ShowWindow(_surface.Window);
        NativeHeap.TrimOnSceneChanges();
    }

    static bool _hasDisplay;
    static BusInputMethod? _inputMethod;

    public bool IsClosed { get; private set; }

    /// <summary>Where the window lies on the display, and its size, in pixels.</summary>
    internal (int X, int Y, int Width, int Height) Placement
    {
        get
        {
            int x, y, width, height;
            SDL_GetWindowPosition(_surface.Window, &x, &y);
            SDL_GetWindowSizeInPixels(_surface.Window, &width, &height);
            return (x, y, width, height);
        }
    }

    /// <summary>
    /// Connects to the display, unless that is done. It takes a while, so the program does it while the game loads on
    /// other threads; the window does it if nobody has, and refuses to open without one.
    /// </summary>
    public static bool OpenDisplay()
    {
        if (_hasDisplay) return true;
        SDL_SetAppMetadata("Halden", (Utf8String)null, "halden");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // An input method on the message bus is preferred to the X one: it can show its caret inside the composition.
        _inputMethod?.Dispose();
        _inputMethod = BusInputMethod.Find();
        bool Start() => SessionBus.WithoutStartingOne(() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        _hasDisplay = (_inputMethod == null ? Start() : SessionBus.WithoutXInputMethod(Start))
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
        if (!_hasDisplay || SDL_GetCurrentVideoDriver() != "x11")
        {
            // Elsewhere SDL speaks to the input method itself.
            _inputMethod?.Dispose();
            _inputMethod = null;
        }
        if (_inputMethod != null) Log.Info($"Typing through {_inputMethod.Name} on the message bus");
        return _hasDisplay;
    }

    public int FramesDrawn { get; private set; }

    public bool DrawsThroughOpenGl => _surface is OpenGlSurface;

    /// <summary>Whether frames are handed to the window without waiting for their arrival.</summary>
    public bool HandsOverAhead => _surface is MemorySurface { HandsOverAhead: true };

    /// <summary>
    /// Waits until the last frame drawn is in the window. A frame is handed over without waiting where the window allows,
    /// and the next waits for it only before drawing; in real time its way there falls in the pause between frames.
    /// </summary>
    public void AwaitArrival() => _surface.AwaitArrival();

    bool IsHidden => (SDL_GetWindowFlags(_surface.Window)
        & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Runs frames in real time, at the rate that the game asks for, until told to stop or closed.</summary>
    public void RunWhile(Func<bool> goesOn)
    {
        var clock = Stopwatch.StartNew();
        var (last, due) = (TimeSpan.Zero, TimeSpan.Zero);
        while (!IsClosed && goesOn())
        {
            var now = clock.Elapsed;
            RunFrame(MathF.Min((float)(now - last).TotalSeconds, LongestFrameSeconds));
            last = now;

            // Frames are due on a fixed beat, so that oversleeping one does not delay the rest.
            due += TimeSpan.FromSeconds(1.0 / Math.Max(1, Screen.FrameRate));
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            else due -= spare;
        }
    }

    public void RunFrame(float seconds)
    {
        SDL_Event message;
        while (SDL_PollEvent(&message)) Handle(message);
        GameLoop.Tick(seconds);
        _input.FollowFocus();
        FollowKeepAwake();

        if (IsHidden) return;
        _damage = _renderer.Refresh();
        NativeHeap.FrameRefreshed();
        if (_damage.IsEmpty && !_isExposed) return;
        _surface.Present(_draw);
        _isExposed = false;
        FramesDrawn++;
    }

    public void Dispose()
    {
        _input.Dispose();
        _surface.Dispose();
        SDL_Quit();
        _hasDisplay = false;
    }

    void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                GameLoop.SetFocus(message.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                FitLargestSizeToDisplay();
                break;
            default:
                _input.Handle(message);
                break;
        }
    }

    /// <summary>
    /// Caps the window at the largest size that the usable part of its display holds, less the window manager's frame. A
    /// window manager that keeps the shape would otherwise grow it past the bottom of the screen when asked for a wider one.
    /// </summary>
    void FitLargestSizeToDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_surface.Window), &usable)) return;
        int top = 0, left = 0, bottom = 0, right = 0;
        SDL_GetWindowBordersSize(_surface.Window, &top, &left, &bottom, &right); // known once the window is shown
        var largest = LargestSize(usable.w - left - right, usable.h - top - bottom);
        if (largest == _largest) return; // setting it again would put back a size the window has since left
        _largest = largest;
        SDL_SetWindowMaximumSize(_surface.Window, largest.Width, largest.Height);
    }

    /// <summary>
    /// The largest window of the game's shape that fits in that many pixels, never below the smallest window. It has to
    /// keep the shape itself: a window manager that keeps the shape may first cap the size, then grow it back to the shape.
    /// </summary>
    internal static (int Width, int Height) LargestSize(int width, int height)
    {
        var scale = MathF.Max(MathF.Min((float)width / Screen.Width, (float)height / Screen.Height), 0.25f);
        return ((int)MathF.Floor(Screen.Width * scale), (int)MathF.Floor(Screen.Height * scale));
    }

    void FollowKeepAwake()
    {
        if (_keepsAwake == Screen.KeepAwake) return;
        _keepsAwake = Screen.KeepAwake;
        if (_keepsAwake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    void Draw(SKCanvas canvas, Vector2 size, bool holdsLastFrame, List<SKRectI> drawn, SKBitmap? pixels)
    {
        var box = new Letterbox(size);
        if (!holdsLastFrame) canvas.Clear(BorderColor);
        canvas.Save();
        canvas.Translate(box.Origin.X, box.Origin.Y);
        canvas.Scale(box.Scale);
        if (holdsLastFrame) _renderer.DrawChanges(canvas, drawn, pixels);
        else _renderer.Draw(canvas, Screen.Rect, pixels);
        canvas.Restore();
        if (holdsLastFrame && !_isExposed) return;
        drawn.Clear();
        drawn.Add(canvas.DeviceClipBounds);
    }
}
