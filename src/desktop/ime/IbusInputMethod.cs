namespace Halden.Desktop;

/// <summary>ibus, which runs a message bus of its own; its address is in a file that it writes for each display.</summary>
sealed class IbusInputMethod : BusInputMethod
{
    const string Service = "org.freedesktop.IBus";
    const string ContextInterface = "org.freedesktop.IBus.InputContext";

    // What the game's field can do: show the composition itself, and take the focus.
    const uint PreeditText = 1, Focus = 8;

    // The kinds of attribute that ibus gives spans of a composition.
    const uint Underline = 1, Foreground = 2, Background = 3;
    const uint DoubleUnderline = 2;

    // A released key is a pressed one with this bit set in its state.
    const uint Released = 1u << 30;

    Preedit _preedit = Preedit.None;
    bool _isShown;

    // ibus-daemon is the bus itself, and sends its signals under its service's name.
    IbusInputMethod(BusConnection bus, string context) : base(bus, context, Service) { }

    public override string Name => "ibus";

    public static BusInputMethod? TryOpen()
    {
        var address = Environment.GetEnvironmentVariable("IBUS_ADDRESS");
        return TryOpen(string.IsNullOrEmpty(address) ? AddressFromFile() : address);
    }

    internal static BusInputMethod? TryOpen(string? address)
    {
        if (string.IsNullOrEmpty(address)) return null;
        var bus = BusConnection.Open(address, Patience);
        if (bus == null) return null;
        var made = bus.Call(BusMessage.Call(Service, "/org/freedesktop/IBus", Service, "CreateInputContext", "s", "halden"),
            PatienceToStart);
        if (made is not { Kind: BusMessageKind.Reply, Body: [string context] })
        {
            Log.Info($"ibus made no input context: {made?.ErrorName ?? "no answer"}");
            bus.Dispose();
            return null;
        }
        bus.Listen($"type='signal',interface='{ContextInterface}',path='{context}'");
        var method = new IbusInputMethod(bus, context);
        method.Post("SetCapabilities", "u", PreeditText | Focus);
        return method;
    }

    /// <summary>ibus writes its address to a file named for the machine and the display.</summary>
    static string? AddressFromFile()
    {
        var machine = new[] { "/var/lib/dbus/machine-id", "/etc/machine-id" }
            .Where(File.Exists).Select(path => File.ReadAllText(path).Trim()).FirstOrDefault(id => id != "");
        if (machine == null) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var host = display.Contains(':') ? display[..display.LastIndexOf(':')] : "";
        var config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        if (string.IsNullOrEmpty(config))
            config = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config");
        var file = Path.Combine(config, "ibus", "bus", $"{machine}-{(host == "" ? "unix" : host)}-{DisplayNumber()}");
        return File.Exists(file) ? AddressIn(File.ReadAllLines(file)) : null;
    }

    internal static string? AddressIn(IEnumerable<string> lines) => lines
        .Where(line => line.StartsWith("IBUS_ADDRESS=", StringComparison.Ordinal))
        .Select(line => line["IBUS_ADDRESS=".Length..].Trim()).FirstOrDefault(address => address != "");

    void Post(string member, string signature = "", params object[] body) =>
        Bus.Post(BusMessage.Call(Service, Context, ContextInterface, member, signature, body));

    public override bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease) =>
        SaysYes(Bus.Call(BusMessage.Call(Service, Context, ContextInterface, "ProcessKeyEvent", "uuu",
            keysym, keycode - 8, state | (isRelease ? Released : 0)), Patience));

    public override void FocusIn() => Post("FocusIn");

    public override void FocusOut() => Post("FocusOut");

    public override void Reset() => Post("Reset");

    public override void PlaceCaret(int x, int y, int width, int height) =>
        Post("SetCursorLocation", "iiii", x, y, width, height);

    protected override InputMethodNews? Read(BusMessage signal)
    {
        if (signal.Interface != ContextInterface) return null;
        switch (signal.Member, signal.Body)
        {
            case ("CommitText", [BusVariant text, ..]):
                return new InputMethodNews(TextOf(text).Text, null);
            case ("UpdatePreeditText" or "UpdatePreeditTextWithMode", [BusVariant text, uint cursor, bool visible, ..]):
                (_preedit, _isShown) = (PreeditOf(text, cursor), visible);
                break;
            case ("ForwardKeyEvent", [uint symbol, uint _, uint state]):
                return (state & Released) != 0 ? null : new InputMethodNews(null, null, (symbol, state));
            case ("ShowPreeditText", _):
                _isShown = true;
                break;
            case ("HidePreeditText", _):
                _isShown = false;
                break;
            default:
                return null;
        }
        return new InputMethodNews(null, _isShown ? _preedit : Preedit.None);
    }

    /// <summary>
    /// Reads a composition: the text, its caret in code points, and the spans that ibus marks. The clause being
    /// converted is the span given a background of its own, else one given a colour, else one underlined twice.
    /// </summary>
    internal static Preedit PreeditOf(BusVariant value, uint cursor)
    {
        var (text, attributes) = TextOf(value);
        var spans = attributes.Select(attribute => (Kind: attribute.Kind, attribute.Value,
            From: Preedit.FromCodePoints(text, attribute.Start), To: Preedit.FromCodePoints(text, attribute.End)))
            .Where(span => span.To > span.From).ToList();
        var clause = spans.Where(span => span.Kind == Background)
            .Concat(spans.Where(span => span.Kind == Foreground))
            .Concat(spans.Where(span => span is { Kind: Underline, Value: DoubleUnderline }))
            .Select(span => ((int, int)?)(span.From, span.To)).FirstOrDefault();
        var (from, to) = clause ?? (0, 0);
        return new Preedit(text, Preedit.FromCodePoints(text, cursor), from, to - from);
    }

    /// <summary>An ibus text travels as a variant holding (name, attachments, text, variant holding its attributes).</summary>
    static (string Text, List<(uint Kind, uint Value, uint Start, uint End)> Attributes) TextOf(BusVariant value)
    {
        var fields = (object[])value.Value;
        var text = (string)fields[2];
        var attributes = new List<(uint, uint, uint, uint)>();
        if (fields is [_, _, _, BusVariant { Value: object[] { Length: > 2 } list }, ..] && list[2] is List<object> items)
        {
            foreach (var item in items)
            {
                if (item is BusVariant { Value: object[] { Length: >= 6 } attribute })
                    attributes.Add(((uint)attribute[2], (uint)attribute[3], (uint)attribute[4], (uint)attribute[5]));
            }
        }
        return (text, attributes);
    }
}
