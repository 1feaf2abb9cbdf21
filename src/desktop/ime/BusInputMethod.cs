using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace Halden.Desktop;

/// <summary>
/// What an input method is composing: its text, its caret, and the clause it is converting, all counted in UTF-16 units.
/// </summary>
readonly record struct Preedit(string Text, int Caret, int ClauseStart = 0, int ClauseLength = 0)
{
    public static readonly Preedit None = new("", 0);

    /// <summary>The UTF-16 index of a count of code points into the text, held within it.</summary>
    internal static int FromCodePoints(string text, long codePoints)
    {
        var (index, seen) = (0, 0L);
        foreach (var rune in text.EnumerateRunes())
        {
            if (seen++ >= codePoints) break;
            index += rune.Utf16SequenceLength;
        }
        return index;
    }

    /// <summary>The UTF-16 index of a count of UTF-8 bytes into the text, held within it.</summary>
    internal static int FromUtf8(string text, long bytes)
    {
        var (index, seen) = (0, 0L);
        foreach (var rune in text.EnumerateRunes())
        {
            seen += rune.Utf8SequenceLength;
            if (seen > bytes) break;
            index += rune.Utf16SequenceLength;
        }
        return index;
    }

    /// <summary>How many code points the first UTF-16 units of the text hold.</summary>
    internal static int CodePointsIn(string text, int units)
    {
        var (count, at) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            if (at + rune.Utf16SequenceLength > units) break;
            (at, count) = (at + rune.Utf16SequenceLength, count + 1);
        }
        return count;
    }
}

/// <summary>
/// What an input method said: text to put in the field, a new composition, a key that it hands back to the game (an X
/// key symbol and X modifier state), or text around the caret to take away (from how far before the caret, and how
/// much, in code points).
/// </summary>
readonly record struct InputMethodNews(
    string? Committed,
    Preedit? Composing,
    (uint Symbol, uint State)? Key = null,
    (int Offset, int Length)? Erased = null);

/// <summary>The text of a field around its caret, as an input method is told of it: the caret and the other end of the
/// selection counted in UTF-16 units.</summary>
readonly record struct SurroundingText(string Text, int Caret, int Anchor);

/// <summary>
/// An input method reached over the desktop's message bus, through an input context of its own for the game's window.
/// Keys go to it first while a text field has the focus; what it commits and composes comes back as signals, which wait
/// in a queue until the game's thread takes them.
/// </summary>
abstract class BusInputMethod : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    /// <summary>How long an input method may take to make a context: one that has just started may still be busy.</summary>
    protected static readonly TimeSpan PatienceToStart = TimeSpan.FromSeconds(3);

    readonly DBusConnection _bus;
    readonly Task _closed;
    readonly ConcurrentQueue<InputMethodNews> _news = new();
    IDisposable? _listening;

    protected BusInputMethod(DBusConnection bus, string destination, string context) =>
        (_bus, _closed, Destination, Context) = (bus, bus.DisconnectedAsync(), destination, context);

    /// <summary>What the player would call it.</summary>
    public abstract string Name { get; }

    /// <summary>Where its calls go: the unique name of the program that made the context, else the service's name.</summary>
    protected string Destination { get; }

    protected string Context { get; }

    // Answers that say the input context is no more: its input method left the bus, or was started anew without it.
    static readonly HashSet<string> Vanished =
    [
        "org.freedesktop.DBus.Error.ServiceUnknown", "org.freedesktop.DBus.Error.UnknownObject",
        "org.freedesktop.DBus.Error.NoReply", "org.freedesktop.DBus.Error.Disconnected",
    ];

    bool _isLost;

    /// <summary>Whether the input method stopped answering, or closed, or no longer knows the game's context.</summary>
    public bool IsGone => _isLost || _closed.IsCompleted;

    /// <summary>
    /// Finds an input method on the bus: the one that the session's settings name first, else whichever answers, else
    /// none.
    /// </summary>
    public static BusInputMethod? Find()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var named = string.Join(' ', new[] { "SDL_IM_MODULE", "GTK_IM_MODULE", "QT_IM_MODULE", "XMODIFIERS" }
            .Select(Environment.GetEnvironmentVariable)).ToLowerInvariant();
        var ibusFirst = named.Contains("ibus", StringComparison.Ordinal) && !named.Contains("fcitx", StringComparison.Ordinal);
        Func<BusInputMethod?>[] order = ibusFirst
            ? [IbusInputMethod.TryOpen, FcitxInputMethod.TryOpen]
            : [FcitxInputMethod.TryOpen, IbusInputMethod.TryOpen];
        foreach (var open in order)
        {
            try
            {
                if (open() is { } found) return found;
            }
            // Whatever a bus or an input method does wrong, the game goes on without it.
            catch (Exception error) when (error is not OutOfMemoryException)
            {
                Log.Info($"An input method on the message bus did not answer: {error.Message}");
            }
        }
        return null;
    }

    /// <summary>
    /// Connects to the first address in the list that answers and signs in; null if none does in time, so that a game
    /// without a bus, or with one that hangs, types without an input method.
    /// </summary>
    protected static DBusConnection? Connect(string? address)
    {
        if (string.IsNullOrEmpty(address)) return null;
        DBusConnection bus;
        try
        {
            bus = new DBusConnection(new DBusConnectionOptions(address) { AutoConnect = false });
        }
        catch (Exception error) when (error is ArgumentException or FormatException or NotSupportedException)
        {
            Log.Info($"The message bus address {address} is not one the game can use: {error.Message}");
            return null;
        }
        var connecting = bus.ConnectAsync().AsTask();
        if (Finished(connecting, Patience) is { } failure)
        {
            Log.Info($"The message bus at {address} did not answer: {failure}");
            bus.Dispose();
            return null;
        }
        return bus;
    }

    /// <summary>Null if the task ended well in time, else what went wrong.</summary>
    static string? Finished(Task task, TimeSpan patience)
    {
        try
        {
            if (!task.Wait(patience)) return "no answer";
            return null;
        }
        catch (AggregateException error)
        {
            return error.InnerException?.Message ?? error.Message;
        }
    }

    /// <summary>
    /// Calls a method on a bus and waits for its answer: the value read from it, or else the name of the error that came
    /// back ("" for none in time, or a closed connection).
    /// </summary>
    protected static (T? Value, string? Error) Call<T>(DBusConnection bus, MessageBuffer call, MessageValueReader<T> read,
        TimeSpan patience)
    {
        var answer = bus.CallMethodAsync(call, read);
        try
        {
            return answer.Wait(patience) ? (answer.Result, null) : (default, "");
        }
        catch (AggregateException error) when (error.InnerException is DBusErrorReplyException refused)
        {
            return (default, refused.ErrorName);
        }
        catch (AggregateException error) when (error.InnerException is DBusExceptionBase or IOException
            or ObjectDisposedException or InvalidOperationException)
        {
            Log.Info($"A call on the message bus failed: {error.InnerException.Message}");
            return (default, "");
        }
    }

    /// <summary>Whether some program holds that name on the bus, and which: its unique name, or null.</summary>
    protected static string? OwnerOf(DBusConnection bus, string name)
    {
        var call = Written(bus, "org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "GetNameOwner", "s",
            (ref writer) => writer.WriteString(name));
        return Call(bus, call, static (message, _) => message.GetBodyReader().ReadString(), Patience).Value;
    }

    /// <summary>
    /// Asks for the signals that the input method sends about the game's context, and takes those of them that come from
    /// a speaker of its own: the program that owns its name, or the bus itself, where the input method is the bus.
    /// </summary>
    protected bool Listen(string @interface, params string[] speakers)
    {
        // The bus is asked by hand, with every value quoted: ibus-daemon refuses a rule whose values are not.
        var asked = Written(_bus, "org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "AddMatch", "s",
            (ref writer) => writer.WriteString(
                $"type='signal',interface='{@interface}',path='{Context}'"));
        if (Call(_bus, asked, static (_, _) => true, Patience) is (false, var refused))
        {
            Log.Info($"{Name} would not pass on what it composes: {(refused is null or "" ? "no answer" : refused)}");
            return false;
        }
        var rule = new MatchRule { Type = MessageType.Signal, Path = Context, Interface = @interface };
        var listening = _bus.AddMatchAsync(rule,
            (message, _) => message.SenderAsString is { } sender && speakers.Contains(sender) ? ReadSafely(message) : null,
            (Notification<InputMethodNews?> said) =>
            {
                if (said is { HasValue: true, Value: { } news }) _news.Enqueue(news);
            },
            emitOnCapturedContext: false, ObserverFlags.NoSubscribe).AsTask();
        if (Finished(listening, Patience) is { } failure)
        {
            Log.Info($"{Name} would not pass on what it composes: {failure}");
            return false;
        }
        _listening = listening.Result;
        return true;
    }

    /// <summary>Reads a signal on the bus's own thread, in the order the signals came; what cannot be read is passed over.
    /// </summary>
    InputMethodNews? ReadSafely(Message signal)
    {
        try
        {
            return Read(signal);
        }
        catch (Exception error) when (error is DBusExceptionBase or InvalidOperationException or IndexOutOfRangeException
            or ArgumentException)
        {
            Log.Info($"{Name} sent {signal.MemberAsString} in a form we do not know: {error.Message}");
            return null;
        }
    }

    /// <summary>What a signal about the game's context says, if anything. Runs on the bus's thread, one signal at a time.
    /// </summary>
    protected abstract InputMethodNews? Read(Message signal);

    /// <summary>Writes a call to a method of the game's input context.</summary>
    protected delegate void Arguments(ref MessageWriter writer);

    /// <summary>Calls a method of the game's input context and waits for its yes or no. An answer that is missing, or
    /// says that the context is gone, marks the input method gone.</summary>
    protected bool Ask(string @interface, string member, string signature, Arguments arguments)
    {
        var (yes, error) = Call(_bus, Written(Destination, Context, @interface, member, signature, arguments),
            static (message, _) => message.GetBodyReader().ReadBool(), Patience);
        if (error == "" || (error != null && Vanished.Contains(error))) _isLost = true;
        return yes;
    }

    /// <summary>Calls a method of the game's input context whose answer nobody waits for.</summary>
    protected void Tell(string @interface, string member, string signature = "", Arguments? arguments = null)
    {
        _bus.TrySendMessage(Written(Destination, Context, @interface, member, signature, arguments,
            MessageFlags.NoReplyExpected));
    }

    MessageBuffer Written(string destination, string path, string @interface, string member, string signature,
        Arguments? arguments, MessageFlags flags = MessageFlags.None) =>
        Written(_bus, destination, path, @interface, member, signature, arguments, flags);

    /// <summary>A call to a method, its arguments written by the given code.</summary>
    protected static MessageBuffer Written(DBusConnection bus, string destination, string path, string @interface,
        string member, string signature, Arguments? arguments, MessageFlags flags = MessageFlags.None)
    {
        var writer = bus.GetMessageWriter();
        try
        {
            writer.WriteMethodCallHeader(destination, path, @interface, member, signature == "" ? null : signature, flags);
            arguments?.Invoke(ref writer);
            return writer.CreateMessage();
        }
        finally
        {
            writer.Dispose();
        }
    }

    /// <summary>Offers a key to the input method; true if it took the key.</summary>
    public abstract bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease);

    public abstract void FocusIn();

    public abstract void FocusOut();

    /// <summary>Drops what the input method is composing.</summary>
    public abstract void Reset();

    /// <summary>Where the caret is on the screen, in pixels, so that the list of candidates opens beside it.</summary>
    public abstract void PlaceCaret(int x, int y, int width, int height);

    /// <summary>Tells the input method of the text around the caret, which it may convert again.</summary>
    public abstract void Surround(SurroundingText around);

    /// <summary>What the input method has said since it was last asked, in order.</summary>
    public IEnumerable<InputMethodNews> TakeNews()
    {
        while (_news.TryDequeue(out var news)) yield return news;
    }

    public void Dispose()
    {
        _listening?.Dispose();
        _bus.Dispose();
    }

    protected static string DisplayNumber()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var colon = display.LastIndexOf(':');
        if (colon < 0) return "0";
        var number = display[(colon + 1)..];
        var dot = number.IndexOf('.');
        return dot < 0 ? number : number[..dot];
    }
}
