using System.Diagnostics;
using System.Runtime.CompilerServices;
using Halden.Desktop;
using Halden.Driver;
using SDL;

namespace Halden.Tests;

/// <summary>A real window under Xvfb, worked with a real pointer and keyboard.</summary>
public sealed class GameWindowTests : EngineTest
{
    // Where the display keeps its pixels, in a file.
    static readonly string Pixels = Directory.CreateTempSubdirectory("halden-display-").FullName;

    // One display for all: SDL keeps a thread on the connection of the last one that it opened.
    static readonly Lazy<VirtualDisplay> Display = new(() =>
    {
        var display = new VirtualDisplay(1200, "-fbdir", Pixels); // tall enough for the too wide window below
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            display.Dispose();
            Directory.Delete(Pixels, recursive: true);
        };
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_setenv_unsafe("SDL_VIDEO_DRIVER", "x11", 1);
        return display;
    });

    GameWindow? _window;

    public override void Dispose()
    {
        _window?.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(2560, 1400, 787, 1400)] // a wide screen: the height limits
    [InlineData(600, 1400, 600, 1067)] // a narrow one: the width does
    [InlineData(100, 100, 187, 333)] // never below the smallest window
    public void TheLargestWindowFitsTheDisplay(int width, int height, int largestWidth, int largestHeight) =>
        Assert.Equal((largestWidth, largestHeight), GameWindow.LargestSize(width, height));

    [Theory]
    [InlineData("memory")]
    [InlineData("opengl")]
    public void ClicksDragsAndJapaneseTypingReachTheControls(string graphics)
    {
        var clicks = 0;
        Control<Button>(y: 400).Clicked += () => clicks++;
        var slider = Control<Slider>(y: 0);
        var field = Control<TextField>(y: -400);
        Open(graphics);

        // At half size in a window 200 pixels too wide, so that the picture starts at x = 100.
        Work("windowsize --sync %1 575 667 windowfocus --sync %1");
        Work("mousemove --window %1 287 133 click 1", () => clicks == 1);
        Work("mousemove --window %1 150 333 mousedown 1 mousemove --window %1 250 333 mousemove --window %1 362 333 mouseup 1",
            () => Math.Abs(slider.Value - 0.75f) < 0.02f);
        Work("mousemove --window %1 287 533 click 1", () => field.IsFocused);
        TypeIntoField(field, "灯台のあかりx");
        Work("key BackSpace", () => field.Text == "灯台のあかり");
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("opengl")]
    public void AStillScreenIsNotRedrawn(string graphics)
    {
        var button = Control<Button>(y: 0);
        Open(graphics);
        Work("windowfocus --sync %1");
        var drawn = _window!.FramesDrawn;

        for (var frame = 0; frame < 30; frame++) _window.RunFrame(FrameSeconds);
        Assert.Equal(drawn, _window.FramesDrawn);

        button.Node.AnchoredPosition += Vector2.One;
        _window.RunFrame(FrameSeconds);
        Assert.Equal(drawn + 1, _window.FramesDrawn);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void FramesComeAtTheRateTheGameAsksFor(int rate)
    {
        Control<Button>(y: 0);
        Open("memory");
        Screen.FrameRate = rate;
        // Never faster than asked; as fast within a fifth in one of three tries, as a loaded machine may stall one.
        var counts = new List<int>();
        for (var attempt = 0; attempt < 3 && (counts.Count == 0 || counts[^1] < rate * 2 * 0.8); attempt++)
        {
            var (clock, first) = (Stopwatch.StartNew(), Time.FrameCount);
            _window!.RunWhile(() => clock.Elapsed.TotalSeconds < 2);
            counts.Add(Time.FrameCount - first);
            Assert.InRange(counts[^1], 0, rate * 2 + 1);
        }
        Assert.InRange(counts[^1], rate * 2 * 0.8, rate * 2 + 1);
    }

    [Theory]
    [InlineData("memory")]
    [InlineData("opengl")]
    public void AMovingScreenAllocatesNothingAFrame(string graphics)
    {
        var button = Control<Button>(y: 0);
        Tween.Value(button.Node, -300, 300, 1, x => button.Node.AnchoredPosition = new(x, 0)).Looped(Tween.Forever, yoyo: true);
        Open(graphics);
        Work("windowfocus --sync %1");
        for (var frame = 0; frame < 30; frame++) _window!.RunFrame(FrameSeconds);

        var (before, drawn) = (GC.GetAllocatedBytesForCurrentThread(), _window!.FramesDrawn);
        for (var frame = 0; frame < 300; frame++) _window.RunFrame(FrameSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(drawn + 300, _window.FramesDrawn);
    }

    [Fact]
    public void EveryFrameArrivesWholeThoughTheNextNeverComes()
    {
        var fill = new Solid { Color = Color.Hex(0x3060c0) };
        Live(new Node { Size = Screen.Size }).Attach(fill);
        Open("memory");
        Assert.True(_window!.HandsOverAhead, "The window does not share its pixels with the X server.");
        Work("windowfocus --sync %1");
        Assert.Equal((0x30, 0x60, 0xc0), Shown());

        // The last frame before the game goes still, then one after the window has grown.
        fill.Color = Color.Hex(0xe07020);
        _window.RunFrame(FrameSeconds);
        Assert.Equal((0xe0, 0x70, 0x20), Shown());
        fill.Color = Color.Hex(0x20a050);
        Work("windowsize --sync %1 600 1067");
        Assert.Equal((0x20, 0xa0, 0x50), Shown());
    }

    [Fact]
    public void AScreenLeftBehindSoonGivesUpItsPictures()
    {
        Open("memory");
        Scenes.Fallback = _ => new Node();
        var picture = ShowAPicture();
        _window!.RunFrame(FrameSeconds);

        // A still screen makes no garbage, so without being asked the collector would not come round for a long while.
        Scenes.Load("Elsewhere");
        var watch = Stopwatch.StartNew();
        while (picture.IsAlive)
        {
            Assert.True(watch.Elapsed.TotalSeconds < 10, "The picture is still held.");
            _window.RunFrame(FrameSeconds);
            Thread.Sleep(5);
        }
    }

    // Apart, so that no reference to the picture stays behind on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ShowAPicture()
    {
        var texture = Texture.Paint(256, 256, canvas => canvas.Clear(SkiaSharp.SKColors.Coral));
        Live(new Node { Size = new(256, 256) }).Attach(new Image { Sprite = new Sprite(texture) });
        return new WeakReference(texture);
    }

    static T Control<T>(float y) where T : Component, new()
    {
        var node = new Node { Size = new(600, 100), AnchoredPosition = new(0, y) };
        node.Attach(new Solid { RaycastTarget = true });
        var control = node.Add<T>();
        Live(node);
        return control;
    }

    void Open(string graphics)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb is a Linux program.");
        _ = Display.Value;
        _window = new GameWindow(graphics);
        Assert.Equal(graphics == "opengl", _window.DrawsThroughOpenGl);
    }

    /// <summary>The colour that the display shows a quarter of the way into the window, once the last frame has arrived.</summary>
    (int Red, int Green, int Blue) Shown()
    {
        _window!.AwaitArrival();
        var (x, y, width, height) = _window.Placement;

        // A dump of the screen, the pointer drawn in: a header and a palette, then the rows, a pixel in four bytes.
        using var file = File.OpenHandle(Path.Combine(Pixels, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var header = new byte[100];
        RandomAccess.Read(file, header, 0);
        uint Field(int index) => System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(index * 4));
        var pixel = new byte[4];
        RandomAccess.Read(file, pixel, Field(0) + Field(19) * 12 + (y + height / 4) * Field(12) + (x + width / 4) * 4);
        return (pixel[2], pixel[1], pixel[0]);
    }

    /// <summary>Runs frames until xdotool has finished and what it did has had its effect.</summary>
    /// <summary>
    /// Types one character at a time and waits for each to arrive. For a character that the keyboard lacks, xdotool binds
    /// a spare key just long enough to press it, so a window that reads the key only after the binding has gone gets
    /// nothing, or another character; that character is taken back and typed again.
    /// </summary>
    void TypeIntoField(TextField field, string text)
    {
        foreach (var character in text)
        {
            var before = field.Text;
            for (var attempt = 1; field.Text != before + character; attempt++)
            {
                Assert.True(attempt <= 5, $"\"{character}\" never reached the field, which holds \"{field.Text}\"");
                Work($"type --delay 250 {character}", () => field.Text != before, patienceSeconds: 5);
                while (field.Text.Length > before.Length && field.Text != before + character)
                    Work("key BackSpace", () => field.Text.Length <= before.Length || field.Text == before + character);
            }
        }
    }

    void Work(string commands, Func<bool>? hasEffect = null, double patienceSeconds = 30)
    {
        // Keys sent to a particular window count as made up, so they go to whichever has the focus.
        using var tool = commands.Contains("%1")
            ? Display.Value.OnGameWindow(commands) : Display.Value.Start("xdotool", commands.Split(' '));
        var watch = Stopwatch.StartNew();
        for (var framesAfter = 0; framesAfter < 5 || hasEffect?.Invoke() == false; framesAfter += tool.HasExited ? 1 : 0)
        {
            if (patienceSeconds < 30 && watch.Elapsed.TotalSeconds >= patienceSeconds && tool.HasExited)
                return;
            Assert.True(watch.Elapsed.TotalSeconds < 30, $"No effect of: {commands}");
            _window!.RunFrame(FrameSeconds);
            Thread.Sleep(5);
        }
    }
}
