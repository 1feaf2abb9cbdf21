using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>
/// Pixels in memory shared with the X server, handed to a window without waiting for the server to copy them: the copy goes
/// on while the game waits for its next frame, and the next frame waits for it only before drawing on those pixels again.
/// It talks to the server over a connection of its own, so that what the server says of the copies never mixes with the
/// window's events.
/// </summary>
sealed unsafe class SharedImage : IDisposable
{
    const byte ZPixmap = 2, LeastSignificantFirst = 0, Depth = 24, BitsPerPixel = 32;
    const uint GraphicsExposures = 0x10000;
    const int PrivateKey = 0, Create = 0x200, OwnerOnly = 0x180, Remove = 0;

    readonly nint _connection;
    readonly uint _window, _gc, _segment;
    readonly byte _completion;
    int _memory = -1;
    byte* _pixels;
    bool _isAttached, _awaits;

    SharedImage(nint connection, uint window, byte completion)
    {
        (_connection, _window, _completion) = (connection, window, completion);
        _gc = Xcb.GenerateId(connection);
        _segment = Xcb.GenerateId(connection);
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int RowBytes => Width * 4;

    /// <summary>Where the pixels are, laid out as Skia's own; null until <see cref="Fit"/>.</summary>
    public nint Pixels => (nint)_pixels;

    /// <summary>Null unless the window is an X11 one on this machine's server, with pixels laid out as Skia's own.</summary>
    public static SharedImage? TryOpen(SDL_Window* window)
    {
        var format = SDL_GetWindowPixelFormat(window);
        if (SDL_GetCurrentVideoDriver() != "x11" || !BitConverter.IsLittleEndian
            || format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)) return null;
        var id = (uint)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (id == 0 || !Xcb.IsThere) return null;
        var connection = Xcb.Connect(null, null);
        if (connection == 0) return null;
        if (Xcb.ConnectionHasError(connection) != 0 || Completion(connection) is not { } completion)
        {
            Xcb.Disconnect(connection);
            return null;
        }

        var image = new SharedImage(connection, id, completion);
        if (image.Start()) return image;
        image.Dispose();
        return null;
    }

    /// <summary>
    /// Makes the pixels as large as the window, after the last frame has arrived. New pixels hold nothing of the last frame.
    /// </summary>
    /// <returns>False if they cannot be had: the window should be drawn some other way.</returns>
    public bool Fit(int width, int height)
    {
        if (!AwaitArrival()) return false;
        if (width == Width && height == Height && _pixels != null) return true;
        Release();
        var size = (nuint)width * (nuint)height * 4;
        if (size == 0) return false;
        _memory = shmget(PrivateKey, size, Create | OwnerOnly);
        if (_memory < 0) return false;
        var at = shmat(_memory, null, 0);
        if (at == (void*)-1) return false;
        _pixels = (byte*)at;
        var error = Xcb.RequestCheck(_connection, Xcb.ShmAttachChecked(_connection, _segment, (uint)_memory, 0));
        _isAttached = error == null;
        NativeMemory.Free(error);

        // Gone as soon as both ends let go of it, even if the game is killed.
        shmctl(_memory, Remove, null);
        if (!_isAttached) return false;
        (Width, Height) = (width, height);
        return true;
    }

    /// <summary>Hands these areas of the pixels to the window, and returns at once.</summary>
    /// <param name="areas">Rectangles of pixels; their order is not kept.</param>
    public void Submit(Span<SKRectI> areas)
    {
        if (areas.Length == 0) return;

        // The server copies whole rows the plainest way, straight from the shared memory; the pixels beside a changed area
        // are those of the frame that the window already shows.
        areas.Sort(static (a, b) => a.Top.CompareTo(b.Top));
        var (top, bottom) = (areas[0].Top, areas[0].Bottom);
        foreach (var area in areas[1..])
        {
            if (area.Top > bottom)
            {
                PutRows(top, bottom, isLast: false);
                top = area.Top;
            }

            bottom = Math.Max(bottom, area.Bottom);
        }

        PutRows(top, bottom, isLast: true);
        _awaits = true;
        Xcb.Flush(_connection);
    }

    /// <summary>Hands over the rows from top to bottom, not included. Only a frame's last copy is told of when done.</summary>
    void PutRows(int top, int bottom, bool isLast) => Xcb.ShmPutImage(
        _connection, _window, _gc, (ushort)Width, (ushort)(bottom - top), 0, 0, (ushort)Width, (ushort)(bottom - top), 0,
        (short)top, Depth, ZPixmap, isLast ? (byte)1 : (byte)0, _segment, (uint)(top * RowBytes));

    /// <summary>Waits until the server has copied all that was handed to it.</summary>
    /// <returns>False if the server has gone or refused a copy: the window should be drawn some other way.</returns>
    public bool AwaitArrival()
    {
        while (_awaits)
        {
            var message = Xcb.WaitForEvent(_connection);
            if (message == null) return false;
            var type = message[0] & 0x7f;
            NativeMemory.Free(message);
            if (type == 0) return _awaits = false;
            if (type == _completion) _awaits = false;
        }

        return Xcb.ConnectionHasError(_connection) == 0;
    }

    public void Dispose()
    {
        AwaitArrival();
        Release();
        Xcb.FreeGc(_connection, _gc);
        Xcb.Flush(_connection);
        Xcb.Disconnect(_connection);
    }

    /// <summary>The number of the server's message that a copy is done, or null if it shares no memory.</summary>
    static byte? Completion(nint connection)
    {
        var extension = Xcb.GetExtensionData(connection, Xcb.ShmId);
        if (extension == null || extension[8] == 0) return null;
        var version = Xcb.ShmQueryVersionReply(connection, Xcb.ShmQueryVersion(connection), null);
        if (version == null) return null;
        NativeMemory.Free(version);
        return extension[10];
    }

    /// <summary>Whether the server takes the window's pixels as 32 bits each, least significant byte first.</summary>
    bool Start()
    {
        var setup = Xcb.GetSetup(_connection);
        if (setup[30] != LeastSignificantFirst) return false;
        var formats = Xcb.SetupPixmapFormats(setup);
        var takes32 = false;
        for (var i = 0; i < Xcb.SetupPixmapFormatsLength(setup); i++)
            takes32 |= formats[i * 8] == Depth && formats[i * 8 + 1] == BitsPerPixel;

        var geometry = Xcb.GetGeometryReply(_connection, Xcb.GetGeometry(_connection, _window), null);
        if (geometry == null) return false;
        var depth = geometry[1];
        NativeMemory.Free(geometry);
        if (!takes32 || depth != Depth) return false;

        var noExposures = 0u;
        var request = Xcb.CreateGcChecked(_connection, _gc, _window, GraphicsExposures, &noExposures);
        var error = Xcb.RequestCheck(_connection, request);
        NativeMemory.Free(error);
        return error == null;
    }

    void Release()
    {
        if (_isAttached) Xcb.ShmDetach(_connection, _segment);
        _isAttached = false;
        if (_pixels != null) shmdt(_pixels);
        _pixels = null;
        (Width, Height, _memory) = (0, 0, -1);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int shmget(int key, nuint size, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern void* shmat(int id, void* address, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int shmdt(void* address);

    [DllImport("libc", SetLastError = true)]
    static extern int shmctl(int id, int command, void* buffer);

    /// <summary>The X protocol's library and its part for shared memory, called only once both are known to be there.</summary>
    static class Xcb
    {
        const string Library = "libxcb.so.1", Shm = "libxcb-shm.so.0";

        static readonly Lazy<nint> ShmLibrary = new(() =>
            NativeLibrary.TryLoad(Library, out _) && NativeLibrary.TryLoad(Shm, out var shm) ? shm : 0);

        public static bool IsThere => ShmLibrary.Value != 0;

        /// <summary>What the library knows of the shared memory extension.</summary>
        public static nint ShmId => NativeLibrary.GetExport(ShmLibrary.Value, "xcb_shm_id");

        [DllImport(Library, EntryPoint = "xcb_connect")]
        public static extern nint Connect(byte* display, int* screen);

        [DllImport(Library, EntryPoint = "xcb_connection_has_error")]
        public static extern int ConnectionHasError(nint connection);

        [DllImport(Library, EntryPoint = "xcb_disconnect")]
        public static extern void Disconnect(nint connection);

        [DllImport(Library, EntryPoint = "xcb_generate_id")]
        public static extern uint GenerateId(nint connection);

        [DllImport(Library, EntryPoint = "xcb_flush")]
        public static extern int Flush(nint connection);

        [DllImport(Library, EntryPoint = "xcb_wait_for_event")]
        public static extern byte* WaitForEvent(nint connection);

        [DllImport(Library, EntryPoint = "xcb_request_check")]
        public static extern byte* RequestCheck(nint connection, uint request);

        [DllImport(Library, EntryPoint = "xcb_get_setup")]
        public static extern byte* GetSetup(nint connection);

        [DllImport(Library, EntryPoint = "xcb_setup_pixmap_formats")]
        public static extern byte* SetupPixmapFormats(byte* setup);

        [DllImport(Library, EntryPoint = "xcb_setup_pixmap_formats_length")]
        public static extern int SetupPixmapFormatsLength(byte* setup);

        [DllImport(Library, EntryPoint = "xcb_get_extension_data")]
        public static extern byte* GetExtensionData(nint connection, nint extension);

        [DllImport(Library, EntryPoint = "xcb_get_geometry")]
        public static extern uint GetGeometry(nint connection, uint drawable);

        [DllImport(Library, EntryPoint = "xcb_get_geometry_reply")]
        public static extern byte* GetGeometryReply(nint connection, uint request, void* error);

        [DllImport(Library, EntryPoint = "xcb_create_gc_checked")]
        public static extern uint CreateGcChecked(nint connection, uint gc, uint drawable, uint valueMask, void* values);

        [DllImport(Library, EntryPoint = "xcb_free_gc")]
        public static extern uint FreeGc(nint connection, uint gc);

        [DllImport(Shm, EntryPoint = "xcb_shm_query_version")]
        public static extern uint ShmQueryVersion(nint connection);

        [DllImport(Shm, EntryPoint = "xcb_shm_query_version_reply")]
        public static extern byte* ShmQueryVersionReply(nint connection, uint request, void* error);

        [DllImport(Shm, EntryPoint = "xcb_shm_attach_checked")]
        public static extern uint ShmAttachChecked(nint connection, uint segment, uint memory, byte readOnly);

        [DllImport(Shm, EntryPoint = "xcb_shm_detach")]
        public static extern uint ShmDetach(nint connection, uint segment);

        [DllImport(Shm, EntryPoint = "xcb_shm_put_image")]
        public static extern uint ShmPutImage(
            nint connection, uint drawable, uint gc, ushort totalWidth, ushort totalHeight, ushort sourceX, ushort sourceY,
            ushort width, ushort height, short x, short y, byte depth, byte format, byte sendEvent, uint segment, uint offset);
    }
}
