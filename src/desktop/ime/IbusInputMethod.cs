using Tmds.DBus.Protocol;

namespace Halden.Desktop;

/// <summary>
/// ibus, which runs a message bus of its own, and its address is in a file that it writes for each display; or another
/// input method that offers the same service, such as fcitx5 on the session's bus, which writes the same file.
/// </summary>
sealed class IbusInputMethod : BusInputMethod
{
    const string Service = "org.freedesktop.IBus";
    const string ContextInterface = "org.freedesktop.IBus.InputContext";

    // What the game's field can do: show the composition itself, take the focus, and tell the text around its caret.
    const uint PreeditText = 1, Focus = 8, SurroundingText = 32;

    // The kinds of attribute that ibus gives spans of a composition.
    const uint Underline = 1, Foreground = 2, Background = 3;
    const uint DoubleUnderline = 2;

    // A released key is a pressed one with this bit set in its state.
    const uint Released = 1u << 30;

    // Touched only on the bus's thread, which reads the signals one at a time.
    Preedit _preedit = Preedit.None;
    bool _isShown;

    IbusInputMethod(DBusConnection bus, string destination, string context) : base(bus, destination, context) { }

    public override string Name => "ibus";

    public static BusInputMethod? TryOpen()
    {
        var address = Environment.GetEnvironmentVariable("IBUS_ADDRESS");
        return TryOpen(string.IsNullOrEmpty(address) ? AddressFromFile() : address);
    }

    internal static BusInputMethod? TryOpen(string? address)
    {
        var bus = Connect(address);
        if (bus == null) return null;
        // A bus that only knows how to start ibus is not one where it runs: the game starts no input method of its own.
        var call = Written(bus, Service, "/org/freedesktop/IBus", Service, "CreateInputContext", "s",
            (ref writer) => writer.WriteString("halden"), MessageFlags.NoAutoStart);
        // ibus-daemon answers as the bus itself, under the service's name; a program that offers the service on a bus
        // of many answers under its unique name, and sends its signals under it too.
        var (made, error) = Call(bus, call,
            static (message, _) => (Context: message.GetBodyReader().ReadObjectPathAsString(), Speaker: message.SenderAsString),
            PatienceToStart);
        if (made.Context == null)
        {
            Log.Info($"ibus made no input context: {(error is null or "" ? "no answer" : error)}");
            bus.Dispose();
            return null;
        }
        var speaker = made.Speaker ?? Service;
        var method = new IbusInputMethod(bus, speaker, made.Context);
        if (!method.Listen(ContextInterface, speaker, Service))
        {
            method.Dispose();
            return null;
        }
        method.Tell(ContextInterface, "SetCapabilities", "u",
            (ref writer) => writer.WriteUInt32(PreeditText | Focus | SurroundingText));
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

    public override bool ProcessKey(uint keysym, uint keycode, uint state, bool isRelease) =>
        Ask(ContextInterface, "ProcessKeyEvent", "uuu", (ref writer) =>
        {
            // ibus counts keys as the kernel does, eight below X, and marks a release in the state.
            writer.WriteUInt32(keysym);
            writer.WriteUInt32(keycode - 8);
            writer.WriteUInt32(state | (isRelease ? Released : 0));
        });

    public override void FocusIn() => Tell(ContextInterface, "FocusIn");

    public override void FocusOut() => Tell(ContextInterface, "FocusOut");

    public override void Reset() => Tell(ContextInterface, "Reset");

    public override void PlaceCaret(int x, int y, int width, int height) =>
        Tell(ContextInterface, "SetCursorLocation", "iiii", (ref writer) =>
        {
            writer.WriteInt32(x);
            writer.WriteInt32(y);
            writer.WriteInt32(width);
            writer.WriteInt32(height);
        });

    // ibus counts the caret and the anchor in code points, and takes the text as one of its own texts.
    public override void Surround(SurroundingText around) => Tell(ContextInterface, "SetSurroundingText", "vuu",
        (ref writer) =>
        {
            writer.WriteVariant(TextValue(around.Text));
            writer.WriteUInt32((uint)Preedit.CodePointsIn(around.Text, around.Caret));
            writer.WriteUInt32((uint)Preedit.CodePointsIn(around.Text, around.Anchor));
        });

    /// <summary>An ibus text: (name, attachments, text, variant holding its list of attributes, here none).</summary>
    internal static VariantValue TextValue(string text) => VariantValue.Struct(
        "IBusText", new Dict<string, VariantValue>(), text,
        VariantValue.Variant(VariantValue.Struct("IBusAttrList", new Dict<string, VariantValue>(),
            VariantValue.ArrayOfVariant(System.Array.Empty<VariantValue>()))));

    protected override InputMethodNews? Read(Message signal)
    {
        var body = signal.GetBodyReader();
        switch (signal.MemberAsString, signal.SignatureAsString)
        {
            case ("CommitText", "v"):
                return new InputMethodNews(TextOf(body.ReadVariantValue()).Text, null);
            case ("UpdatePreeditText" or "UpdatePreeditTextWithMode", ['v', 'u', 'b', ..]):
                var text = body.ReadVariantValue();
                var cursor = body.ReadUInt32();
                (_preedit, _isShown) = (PreeditOf(text, cursor), body.ReadBool());
                break;
            case ("ForwardKeyEvent", "uuu"):
                var (symbol, _, state) = (body.ReadUInt32(), body.ReadUInt32(), body.ReadUInt32());
                return (state & Released) != 0 ? null : new InputMethodNews(null, null, (symbol, state));
            case ("DeleteSurroundingText", "iu"):
                return new InputMethodNews(null, null, Erased: (body.ReadInt32(), (int)body.ReadUInt32()));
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
    internal static Preedit PreeditOf(VariantValue value, uint cursor)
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

    /// <summary>An ibus text travels as a variant holding (name, attachments, text, variant holding its attributes), the
    /// attributes as (name, attachments, list of variants each holding (name, attachments, kind, value, start, end)).
    /// </summary>
    static (string Text, List<(uint Kind, uint Value, uint Start, uint End)> Attributes) TextOf(VariantValue value)
    {
        var fields = Unwrapped(value);
        var text = fields.GetItem(2).GetString();
        var attributes = new List<(uint, uint, uint, uint)>();
        if (fields.Count > 3 && Unwrapped(fields.GetItem(3)) is { Type: VariantValueType.Struct, Count: > 2 } list
            && list.GetItem(2) is { Type: VariantValueType.Array } items)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (Unwrapped(items.GetItem(i)) is { Type: VariantValueType.Struct, Count: >= 6 } attribute)
                {
                    attributes.Add((attribute.GetItem(2).GetUInt32(), attribute.GetItem(3).GetUInt32(),
                        attribute.GetItem(4).GetUInt32(), attribute.GetItem(5).GetUInt32()));
                }
            }
        }
        return (text, attributes);
    }

    static VariantValue Unwrapped(VariantValue value) =>
        value.Type == VariantValueType.Variant ? Unwrapped(value.GetVariantValue()) : value;
}
