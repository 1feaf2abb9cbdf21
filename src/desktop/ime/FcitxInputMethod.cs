/*
 * Opens an input context with fcitx5 and translates between the game and it. TryOpen goes through
 * fixed steps: connect, find the program that owns the service's name, have it make a context,
 * listen to it, and tell it what the game's field can do. After that ProcessKey waits for an
 * answer, while the other calls are sent without waiting. Signals come in on the bus's thread,
 * where the base class has Read turn them into news for its queue.
 */
using Tmds.DBus.Protocol;

namespace Halden.Desktop;

/// <summary>fcitx5, on the session's own message bus.</summary>
sealed class FcitxInputMethod : BusInputMethod
{
    /// <summary>
    /// Used only to look up the owner; calls go to the owner's unique name.
    /// </summary>
    const string Service = "org.fcitx.Fcitx5";
    const string ContextInterface = "org.fcitx.Fcitx.InputContext1";

    // What the game's field can do: show the composition itself, with the look of each of its spans, and tell the text
    // around its caret.
    const ulong Preediting = 1 << 1, FormattedPreedit = 1 << 4, SurroundingText = 1 << 6;

    // How fcitx marks a span of the composition: the clause being converted is highlighted.
    const int Highlight = 1 << 4;

    FcitxInputMethod(DBusConnection bus, string owner, string context) : base(bus, owner, context) { }

    public override string Name => "fcitx5";

    public static BusInputMethod? TryOpen() => TryOpen(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"));

    /// <summary>
    /// Null at whichever step fails. Until the input method object exists, the bus has to be
    /// disposed here by hand; afterwards disposing the object does it.
    /// </summary>
    internal static BusInputMethod? TryOpen(string? address)
    {
        var bus = Connect(address);
        if (bus == null) return null;
        // Signals carry their sender's unique name, so Listen needs this one to recognise them. It
        // also ties the context to this run of fcitx5: a restarted one has another name, and a key
        // sent to the old name then marks the input method as gone.
        var owner = OwnerOf(bus, Service);
        if (owner == null)
        {
            bus.Dispose();
            return null;
        }
        // Waits up to 3 seconds rather than half a second. Only the object path at the start of
        // the answer is read.
        var (context, error) = Call(bus, CreateContext(bus, owner), static (message, _) =>
            message.GetBodyReader().ReadObjectPathAsString(), PatienceToStart);
        if (context == null)
        {
            Log.Info($"fcitx5 made no input context: {(error is null or "" ? "no answer" : error)}");
            bus.Dispose();
            return null;
        }
        var method = new FcitxInputMethod(bus, owner, context);
        // Listening comes before anything is told to the context, so that no signal it causes is
        // missed.
        if (!method.Listen(ContextInterface, owner))
        {
            method.Dispose();
            return null;
        }
        // The flags go as one number: 2 + 16 + 64 = 82.
        method.Tell(ContextInterface, "SetCapability", "t",
            (ref writer) => writer.WriteUInt64(Preediting | FormattedPreedit | SurroundingText));
        return method;
    }

    /// <summary>
    /// Static, because the path of the context, which the constructor needs, is only known from the
    /// answer to this call.
    /// </summary>
    static MessageBuffer CreateContext(DBusConnection bus, string owner)
    {
        // With DISPLAY at ":0" the pair says "x11::0"; unset, it says just "x11:".
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        return Written(bus, owner, "/org/freedesktop/portal/inputmethod", "org.fcitx.Fcitx.InputMethod1",
            "CreateInputContext", "a(ss)", (ref writer) =>
            {
                var pairs = writer.WriteArrayStart(DBusType.Struct);
                foreach (var (key, value) in new[] { ("program", "halden"), ("display", $"x11:{display}") })
                {
                    writer.WriteStructureStart();
                    writer.WriteString(key);
                    writer.WriteString(value);
                }
                // Fills in the length of the array, which is known only now.
                writer.WriteArrayEnd(pairs);
            });
    }

    /// <summary>
    /// Holds up the caller for up to half a second. No answer or an error counts as false, so the
    /// key is then treated as not taken. The arguments must be written in the order of the
    /// signature.
    /// </summary>
    public override bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease) =>
        Ask(ContextInterface, "ProcessKeyEvent", "uuubu", (ref writer) =>
        {
            writer.WriteUInt32(keysym);
            writer.WriteUInt32(keycode);
            writer.WriteUInt32(state);
            writer.WriteBool(isRelease);
            writer.WriteUInt32(0);
        });

    public override void FocusIn() => Tell(ContextInterface, "FocusIn");

    public override void FocusOut() => Tell(ContextInterface, "FocusOut");

    public override void Reset() => Tell(ContextInterface, "Reset");

    public override void PlaceCaret(int x, int y, int width, int height) => Tell(ContextInterface, "SetCursorRect", "iiii",
        (ref writer) =>
        {
            writer.WriteInt32(x);
            writer.WriteInt32(y);
            writer.WriteInt32(width);
            writer.WriteInt32(height);
        });

    // fcitx counts the caret and the anchor in code points.
    public override void Surround(SurroundingText around) => Tell(ContextInterface, "SetSurroundingText", "suu",
        (ref writer) =>
        {
            writer.WriteString(around.Text);
            // In an "a" followed by an emoji of two units, a caret at 3 becomes 2. Sending the
            // UTF-16 count would put fcitx too far along after such a character.
            writer.WriteUInt32((uint)Preedit.CodePointsIn(around.Text, around.Caret));
            writer.WriteUInt32((uint)Preedit.CodePointsIn(around.Text, around.Anchor));
        });

    /// <summary>
    /// Matches the signature along with the name, so the reads below fit the body; any other signal
    /// gives null and is not queued.
    /// </summary>
    protected override InputMethodNews? Read(Message signal)
    {
        var body = signal.GetBodyReader();
        switch (signal.MemberAsString, signal.SignatureAsString)
        {
            case ("CommitString", "s"):
                return new InputMethodNews(body.ReadString(), null);
            case ("ForwardKey", "uub"):
                var (symbol, state, isRelease) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadBool());
                // Only presses are handed back; a forwarded release is dropped.
                return isRelease ? null : new InputMethodNews(null, null, (symbol, state));
            case ("DeleteSurroundingText", "iu"):
                return new InputMethodNews(null, null, Erased: (body.ReadInt32(), (int)body.ReadUInt32()));
            case ("UpdateFormattedPreedit", "a(si)i"):
                var segments = new List<(string, int)>();
                var end = body.ReadArrayStart(DBusType.Struct);
                while (body.HasNext(end))
                {
                    // Each structure starts at a multiple of 8, so the padding after the one
                    // before must be skipped.
                    body.AlignStruct();
                    segments.Add((body.ReadString(), body.ReadInt32()));
                }
                // The caret follows the array in the body and can be read only after the loop.
                // With no spans this is an empty composition, not null, which tells the game that
                // nothing is being composed.
                return new InputMethodNews(null, PreeditOf(segments, body.ReadInt32()));
            default:
                return null;
        }
    }

    /// <summary>
    /// Reads a composition from its spans, each a text and the flags of its look, and its caret in UTF-8 bytes; a caret
    /// below zero is hidden, which here puts it at the start of the clause being converted.
    /// </summary>
    internal static Preedit PreeditOf(IEnumerable<(string Text, int Format)> segments, int cursor)
    {
        var (text, from, to) = ("", 0, 0);
        foreach (var (piece, format) in segments)
        {
            // The first highlighted span that is not empty becomes the clause; later ones are
            // passed over. For "ab" plain, then "cd" and "ef" highlighted, the clause runs from 2
            // to 4. It must be measured before the piece is added to the text.
            if ((format & Highlight) != 0 && to == from) (from, to) = (text.Length, text.Length + piece.Length);
            text += piece;
        }
        // A hidden caret goes to the end of the text if no clause is highlighted. Otherwise bytes
        // become UTF-16 units: in two kana of 3 bytes each, a cursor of 3 gives 1, and so does 4,
        // which falls inside the second.
        var caret = cursor < 0 ? (to > from ? from : text.Length) : Preedit.FromUtf8(text, cursor);
        return new Preedit(text, caret, from, to - from);
    }
}
