using System.Text;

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
}

/// <summary>
/// What an input method said: text to put in the field, a new composition, or a key that it hands back to the game
/// (an X key symbol and X modifier state).
/// </summary>
readonly record struct InputMethodNews(string? Committed, Preedit? Composing, (uint Symbol, uint State)? Key = null);

/// <summary>
/// An input method reached over the desktop's message bus, through an input context of its own for the game's window.
/// Keys go to it first while a text field has the focus; what it commits and composes comes back as signals.
/// </summary>
abstract class BusInputMethod : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    /// <summary>How long an input method may take to make a context: one that has just started may still be busy.</summary>
    protected static readonly TimeSpan PatienceToStart = TimeSpan.FromSeconds(3);

    protected readonly BusConnection Bus;
    protected readonly string Context;

    // Who on the bus speaks for the input method: only its signals are taken.
    readonly string? _speaker;

    protected BusInputMethod(BusConnection bus, string context, string? speaker) =>
        (Bus, Context, _speaker) = (bus, context, speaker);

    /// <summary>What the player would call it.</summary>
    public abstract string Name { get; }

    // Answers that say the input context is no more: its input method left the bus, or was started anew without it.
    static readonly HashSet<string> Vanished =
    [
        "org.freedesktop.DBus.Error.ServiceUnknown", "org.freedesktop.DBus.Error.UnknownObject",
        "org.freedesktop.DBus.Error.NoReply", "org.freedesktop.DBus.Error.Disconnected",
    ];

    bool _isLost;

    /// <summary>Whether the input method stopped answering, or closed, or no longer knows the game's context.</summary>
    public bool IsGone => _isLost || Bus.IsClosed;

    /// <summary>Whether the input method said yes. An answer that is missing, or says the context is gone, marks it gone.
    /// </summary>
    protected bool SaysYes(BusMessage? answer)
    {
        if (answer == null || (answer.Kind == BusMessageKind.Error && Vanished.Contains(answer.ErrorName ?? ""))) _isLost = true;
        return answer is { Kind: BusMessageKind.Reply, Body: [true, ..] };
    }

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
            catch (Exception error) when (error is IOException or FormatException or InvalidCastException
                or UnauthorizedAccessException)
            {
                Log.Info($"An input method on the message bus did not answer: {error.Message}");
            }
        }
        return null;
    }

    /// <summary>Offers a key to the input method; true if it took the key.</summary>
    public abstract bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease);

    public abstract void FocusIn();

    public abstract void FocusOut();

    /// <summary>Drops what the input method is composing.</summary>
    public abstract void Reset();

    /// <summary>Where the caret is on the screen, in pixels, so that the list of candidates opens beside it.</summary>
    public abstract void PlaceCaret(int x, int y, int width, int height);

    /// <summary>What the input method has said since it was last asked, in order.</summary>
    public IEnumerable<InputMethodNews> TakeNews()
    {
        while (Bus.TryTakeSignal(out var signal))
        {
            if (signal.Path != Context || (_speaker != null && signal.Sender != _speaker)) continue;
            InputMethodNews? news;
            try
            {
                news = Read(signal);
            }
            catch (Exception error) when (error is InvalidCastException or IndexOutOfRangeException or ArgumentException)
            {
                Log.Info($"The input method sent {signal.Member} in a form we do not know: {error.Message}");
                continue;
            }
            if (news != null) yield return news.Value;
        }
    }

    protected abstract InputMethodNews? Read(BusMessage signal);

    public void Dispose() => Bus.Dispose();

    protected static string DisplayNumber()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var colon = display.LastIndexOf(':');
        if (colon < 0) return "0";
        var number = display[(colon + 1)..];
        var dot = number.IndexOf('.');
        return dot < 0 ? number : number[..dot];
    }

    protected static string Utf8(ReadOnlySpan<byte> bytes) => Encoding.UTF8.GetString(bytes);
}
