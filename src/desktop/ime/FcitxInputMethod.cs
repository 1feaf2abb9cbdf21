namespace Halden.Desktop;

/// <summary>fcitx5, on the session's own message bus.</summary>
sealed class FcitxInputMethod : BusInputMethod
{
    const string Service = "org.fcitx.Fcitx5";
    const string ContextInterface = "org.fcitx.Fcitx.InputContext1";

    // What the game's field can do: show the composition itself, with the look of each of its spans.
    const ulong Preediting = 1 << 1, FormattedPreedit = 1 << 4;

    // How fcitx marks a span of the composition: the clause being converted is highlighted.
    const int Highlight = 1 << 4;

    readonly string _destination;

    FcitxInputMethod(BusConnection bus, string context, string? owner) : base(bus, context, owner) =>
        _destination = owner ?? Service;

    public override string Name => "fcitx5";

    public static BusInputMethod? TryOpen() => TryOpen(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS"));

    internal static BusInputMethod? TryOpen(string? address)
    {
        if (string.IsNullOrEmpty(address)) return null;
        var bus = BusConnection.Open(address, Patience);
        if (bus == null) return null;
        if (!bus.HasOwner(Service, Patience))
        {
            bus.Dispose();
            return null;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var made = bus.Call(BusMessage.Call(Service, "/org/freedesktop/portal/inputmethod", "org.fcitx.Fcitx.InputMethod1",
            "CreateInputContext", "a(ss)",
            new List<object> { new object[] { "program", "halden" }, new object[] { "display", $"x11:{display}" } }),
            PatienceToStart);
        if (made is not { Kind: BusMessageKind.Reply, Body: [string context, ..] })
        {
            Log.Info($"fcitx5 made no input context: {made?.ErrorName ?? "no answer"}");
            bus.Dispose();
            return null;
        }
        bus.Listen($"type='signal',interface='{ContextInterface}',path='{context}'");
        var method = new FcitxInputMethod(bus, context, made.Sender);
        method.Post("SetCapability", "t", Preediting | FormattedPreedit);
        return method;
    }

    void Post(string member, string signature = "", params object[] body) =>
        Bus.Post(BusMessage.Call(_destination, Context, ContextInterface, member, signature, body));

    public override bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease) =>
        SaysYes(Bus.Call(BusMessage.Call(_destination, Context, ContextInterface, "ProcessKeyEvent", "uuubu",
            keysym, keycode, state, isRelease, 0u), Patience));

    public override void FocusIn() => Post("FocusIn");

    public override void FocusOut() => Post("FocusOut");

    public override void Reset() => Post("Reset");

    public override void PlaceCaret(int x, int y, int width, int height) => Post("SetCursorRect", "iiii", x, y, width, height);

    protected override InputMethodNews? Read(BusMessage signal) => (signal.Interface, signal.Member, signal.Body) switch
    {
        (ContextInterface, "CommitString", [string text]) => new InputMethodNews(text, null),
        (ContextInterface, "ForwardKey", [uint symbol, uint state, false]) => new InputMethodNews(null, null, (symbol, state)),
        (ContextInterface, "UpdateFormattedPreedit", [List<object> segments, int cursor]) =>
            new InputMethodNews(null,
                PreeditOf(segments.Cast<object[]>().Select(segment => ((string)segment[0], (int)segment[1])), cursor)),
        _ => null,
    };

    /// <summary>
    /// Reads a composition from its spans, each a text and the flags of its look, and its caret in UTF-8 bytes; a caret
    /// below zero is hidden, which here puts it at the start of the clause being converted.
    /// </summary>
    internal static Preedit PreeditOf(IEnumerable<(string Text, int Format)> segments, int cursor)
    {
        var (text, from, to) = ("", 0, 0);
        foreach (var (piece, format) in segments)
        {
            if ((format & Highlight) != 0 && to == from) (from, to) = (text.Length, text.Length + piece.Length);
            text += piece;
        }
        var caret = cursor < 0 ? (to > from ? from : text.Length) : Preedit.FromUtf8(text, cursor);
        return new Preedit(text, caret, from, to - from);
    }
}
