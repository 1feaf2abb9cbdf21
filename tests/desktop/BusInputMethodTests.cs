/*
 * Tests the fcitx and ibus clients against a message bus started for each test, on which
 * FakeInputMethod plays the service. The composition tests call the static PreeditOf with raw
 * values and need no service. The bus tests open a client with TryOpen, send keys through
 * ProcessKey, collect what the service signalled with TakeNews, and last compare the calls the
 * service received. The fakes send their signals before they answer a key, so the news can be
 * checked as soon as ProcessKey returns. The Writes helpers build signal bodies, whose fields must
 * follow the signature given to Signal.
 */
using System.Diagnostics;
using System.Net.Sockets;
using Halden.Desktop;
using Tmds.DBus.Protocol;

namespace Halden.Tests;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because one test below limits elapsed time and another waits for an answer that never comes.
/// </summary>
[Collection(nameof(TimedAlone))]
public sealed class BusInputMethodTests : IDisposable
{
    readonly TestBus _bus = new();
    /// <summary>
    /// Note adds to it and Logged reads it, both under a lock on the list itself, so a line logged
    /// from another thread cannot disturb the reading.
    /// </summary>
    readonly List<string> _logged = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so the handler has to be taken off again in
    /// Dispose; otherwise old instances would stay alive and collect the lines of later tests.
    /// </summary>
    public BusInputMethodTests() => Log.Written += Note;

    void Note(LogLevel level, string line)
    {
        lock (_logged) _logged.Add(line);
    }

    /// <summary>What the input method logged, to tell why it would not open.</summary>
    string Logged()
    {
        lock (_logged) return string.Join("\n", _logged);
    }

    public void Dispose()
    {
        // Comes before the bus is disposed, so nothing logged while the bus goes down is noted
        // here.
        Log.Written -= Note;
        _bus.Dispose();
    }

    /// <summary>An ibus text: its words, and attributes of (kind, value, first, last) in code points.</summary>
    static VariantValue IbusText(string text, params (uint Kind, uint Value, uint From, uint To)[] attributes) =>
        VariantValue.Struct("IBusText", new Dict<string, VariantValue>(), text,
            VariantValue.Variant(VariantValue.Struct("IBusAttrList", new Dict<string, VariantValue>(),
                VariantValue.ArrayOfVariant(attributes.Select(a => VariantValue.Variant(VariantValue.Struct(
                    "IBusAttribute", new Dict<string, VariantValue>(), a.Kind, a.Value, a.From, a.To))).ToArray()))));

    /// <summary>
    /// An attribute's last position is exclusive: 2 to 3 over 投打医 is the clause at 2 with length 1.
    /// A single underline over the whole text marks no clause. Positions arrive in code points but
    /// Preedit counts UTF-16 units, so in 𠮷野や the caret 1 becomes 2, and the range 1 to 3 starts at
    /// 2 with length 2. A caret past the end is pulled back to it.
    /// </summary>
    [Fact]
    public void IbusCompositionsKeepTheirCaretAndClause()
    {
        (string What, VariantValue Text, uint Cursor, Preedit Expected)[] cases =
        [
        // After Left three times and "k": the caret stands after と and k, inside the composition.
        ("caret inside", IbusText("とkうだい", (1, 1, 0, 5)), 2, new Preedit("とkうだい", 2)),
        ("converting the first clause", IbusText("東大", (1, 1, 0, 2), (2, 0xffffff, 0, 2), (3, 0x000080, 0, 2)), 2,
            new Preedit("東大", 2, 0, 2)),
        ("the second clause, marked by its colour alone", IbusText("投打医", (1, 1, 0, 3), (2, 0xff0000, 2, 3)), 3,
            new Preedit("投打医", 3, 2, 1)),
        ("marked by a double line", IbusText("投打医", (1, 2, 0, 2), (1, 1, 2, 3)), 0, new Preedit("投打医", 0, 0, 2)),
        // As Mozc sent it once the first clause of とうだい was shortened.
        ("as Mozc marks it", IbusText("投打医", (1, 2, 0, 2), (3, 0xd1eaff, 0, 2), (2, 0, 0, 2), (1, 1, 2, 3)), 0,
            new Preedit("投打医", 0, 0, 2)),
        ("counted past the surrogates", IbusText("𠮷野や", (3, 1, 1, 3)), 1, new Preedit("𠮷野や", 2, 2, 2)),
        ("a caret past the end", IbusText("と"), 9, new Preedit("と", 1)),
        ];
        // Assert.All goes through the whole list before it fails, so one run names each case that
        // is wrong.
        Assert.All(cases, one => Assert.True(one.Expected == IbusInputMethod.PreeditOf(one.Text, one.Cursor),
            $"{one.What}: {IbusInputMethod.PreeditOf(one.Text, one.Cursor)}"));
    }

    /// <summary>
    /// The segments are joined into one text, and the one whose format includes 16 becomes the
    /// clause. Each kanji here but 𠮷 takes three bytes, so caret 9 in 投打医 is position 3. 𠮷 takes
    /// four, so caret 2 falls inside it and goes back to 0. A caret of -1 goes to the start of the
    /// clause, or to the end of the text if there is none.
    /// </summary>
    [Fact]
    public void FcitxCompositionsKeepTheirCaretAndClause()
    {
        (string What, (string, int)[] Segments, int Cursor, Preedit Expected)[] cases =
        [
        // fcitx counts the caret in UTF-8 bytes: と and k are four.
        ("caret inside", [("とkうだい", 8)], 4, new Preedit("とkうだい", 2)),
        ("converting the first clause", [("東大", 8 | 16)], 6, new Preedit("東大", 2, 0, 2)),
        ("the second clause", [("投打", 8), ("医", 8 | 16)], 9, new Preedit("投打医", 3, 2, 1)),
        ("a hidden caret stands at the clause", [("投打", 8 | 16), ("医", 8)], -1, new Preedit("投打医", 0, 0, 2)),
        ("a hidden caret without a clause stands at the end", [("とう", 8)], -1, new Preedit("とう", 2)),
        ("a caret inside a character stands before it", [("𠮷野", 8)], 2, new Preedit("𠮷野", 0)),
        ("nothing", [], 0, Preedit.None),
        ];
        Assert.All(cases, one => Assert.True(one.Expected == FcitxInputMethod.PreeditOf(one.Segments, one.Cursor),
            $"{one.What}: {FcitxInputMethod.PreeditOf(one.Segments, one.Cursor)}"));
    }

    /// <summary>
    /// The fake service hands out this path when a context is created. A signal counts only if it
    /// carries this path and comes from the service itself.
    /// </summary>
    const string FcitxContext = "/org/freedesktop/portal/inputcontext/7", FcitxInterface = "org.fcitx.Fcitx.InputContext1";

    /// <summary>
    /// Writes the body for the signature "a(si)i": an array of text and format pairs, then the
    /// caret. With no segments the array is empty, which the client reports as Preedit.None.
    /// </summary>
    static Writes Segments(int cursor, params (string Text, int Format)[] segments) => (ref writer) =>
    {
        var array = writer.WriteArrayStart(DBusType.Struct);
        foreach (var (text, format) in segments)
        {
            writer.WriteStructureStart();
            writer.WriteString(text);
            writer.WriteInt32(format);
        }
        writer.WriteArrayEnd(array);
        writer.WriteInt32(cursor);
    };

    static Writes Text(string text) => (ref writer) => writer.WriteString(text);

    /// <summary>
    /// Writes the body for "uub": key symbol, modifier state, and whether the key is released.
    /// </summary>
    static Writes Key(uint symbol, uint state, bool isRelease) => (ref writer) =>
    {
        writer.WriteUInt32(symbol);
        writer.WriteUInt32(state);
        writer.WriteBool(isRelease);
    };

    [Fact]
    public async Task FcitxTakesKeysAndTellsWhatItComposesOverTheBus()
    {
        // Shares the bus under another name and only lends its connection for sending forged
        // signals, so it answers no calls.
        using var intruder = await FakeInputMethod.Start(_bus.Address, "org.example.Other", (_, _) => null);
        using var fcitx = await FakeInputMethod.Start(_bus.Address, "org.fcitx.Fcitx5", (call, me) =>
        {
            // The arguments are boxed, so the characters are cast to uint: a constant pattern
            // matches only a value of the same type. The cases for single keys must stand before
            // the general ProcessKeyEvent one.
            switch (call.Member, call.Arguments.FirstOrDefault())
            {
                case ("CreateInputContext", _):
                    return new("oay", (ref writer) =>
                    {
                        writer.WriteObjectPath(FcitxContext);
                        writer.WriteArray(new byte[16]);
                    });
                // What it says comes before its answer to the key; what it says of another context is not the game's,
                // and nor is what another program says of the game's.
                case ("ProcessKeyEvent", (uint)'k'):
                    me.Signal("/org/freedesktop/portal/inputcontext/8", FcitxInterface, "CommitString", "s", Text("他"));
                    FakeInputMethod.Signal(intruder.Bus, FcitxContext, FcitxInterface, "CommitString", "s", Text("偽"));
                    me.Signal(FcitxContext, FcitxInterface, "UpdateFormattedPreedit", "a(si)i", Segments(4, ("とk", 8)));
                    return FakeInputMethod.Yes();
                case ("ProcessKeyEvent", (uint)'\r'):
                    me.Signal(FcitxContext, FcitxInterface, "CommitString", "s", Text("東大"));
                    me.Signal(FcitxContext, FcitxInterface, "UpdateFormattedPreedit", "a(si)i", Segments(0));
                    // The same key is forwarded as a press and as a release, but the news below
                    // lists it once: only the press is passed on.
                    me.Signal(FcitxContext, FcitxInterface, "ForwardKey", "uub", Key(0xff0d, 1, false));
                    me.Signal(FcitxContext, FcitxInterface, "ForwardKey", "uub", Key(0xff0d, 1, true));
                    me.Signal(FcitxContext, FcitxInterface, "DeleteSurroundingText", "iu", (ref writer) =>
                    {
                        writer.WriteInt32(-2);
                        writer.WriteUInt32(2);
                    });
                    return FakeInputMethod.Yes();
                case ("ProcessKeyEvent", (uint)'v'):
                    return FakeInputMethod.Yes(false);
                case ("ProcessKeyEvent", _):
                    // The answer for a key without a case of its own, here "x". The client takes
                    // this error to mean that its context no longer exists.
                    return FakeInputMethod.Fails("org.freedesktop.DBus.Error.UnknownObject");
                default:
                    // SetCapability and SetSurroundingText end up here. An error for them does not
                    // stop the client from opening or from sending the next key.
                    return FakeInputMethod.Fails("org.freedesktop.DBus.Error.UnknownMethod");
            }
        });
        using var method = FcitxInputMethod.TryOpen(_bus.Address)!;
        // TryOpen tells a failure only by null, so the logged lines are given as the message.
        Assert.True(method != null, Logged());

        Assert.True(method.ProcessKey('k', 45, 0, isRelease: false));
        Assert.Equal([new InputMethodNews(null, new Preedit("とk", 2))], method.TakeNews());
        Assert.True(method.ProcessKey('\r', 36, 0, isRelease: false));
        // News comes in the order of the signals, and TakeNews empties the queue: the composition
        // taken after "k" is not repeated here.
        Assert.Equal(
        [
            new("東大", null), new(null, Preedit.None), new(null, null, (0xff0du, 1u)),
            new InputMethodNews(null, null, Erased: (-2, 2)),
        ], method.TakeNews());

        // A key it leaves alone is the game's; a context it no longer knows means it has gone.
        Assert.False(method.ProcessKey('v', 55, 4, isRelease: false));
        // A refused key and a lost service both make ProcessKey return false; only IsGone tells
        // them apart.
        Assert.False(method.IsGone);
        method.Surround(new SurroundingText("𠮷野家です", 3, 2));
        Assert.False(method.ProcessKey('x', 53, 0, isRelease: true));
        Assert.True(method.IsGone);

        var sent = fcitx.Received.ToList();
        Assert.Equal([(object)new List<(string, string)> { ("program", "halden"), ("display", $"x11:{Display}") }],
            sent.Single(call => call.Member == "CreateInputContext").Arguments);
        var capability = sent.Single(call => call.Member == "SetCapability");
        Assert.Equal([(FcitxContext, (object)0x52ul)], [(capability.Path, capability.Arguments[0])]);
        var keys = sent.Where(call => call.Member == "ProcessKeyEvent").ToList();
        Assert.All(keys, key => Assert.Equal(FcitxContext, key.Path));
        // The order is symbol, key code, state, release flag and a closing 0. The u suffixes
        // matter, since a boxed int never equals a boxed uint.
        Assert.Equal([(object)(uint)'k', 45u, 0u, false, 0u], keys[0].Arguments);
        Assert.Equal([(object)(uint)'x', 53u, 0u, true, 0u], keys[^1].Arguments);
        // fcitx counts the caret and the other end of the selection in code points: 𠮷 is two UTF-16 units but one.
        Assert.Equal([(object)"𠮷野家です", 2u, 1u], sent.Single(call => call.Member == "SetSurroundingText").Arguments);
    }

    /// <summary>
    /// An unset variable reads as empty, so the expected argument is then just "x11:".
    /// </summary>
    static string Display => Environment.GetEnvironmentVariable("DISPLAY") ?? "";

    [Fact]
    public async Task AnInputMethodThatIsNotOnTheBusIsNotUsedAndNoBusIsWaitedForLong()
    {
        // The bus works and has another program on it, but nobody owns the name either client
        // looks for, so both give null.
        using var other = await FakeInputMethod.Start(_bus.Address, "org.example.Other", (_, _) => null);
        Assert.Null(FcitxInputMethod.TryOpen(_bus.Address));
        Assert.Null(IbusInputMethod.TryOpen(_bus.Address));

        // A socket that takes the connection and then says nothing, as a bus that hangs would.
        var folder = Directory.CreateTempSubdirectory("halden-silent-").FullName;
        using var silent = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        silent.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder, "bus")));
        // The system completes connections to a listening socket even though Accept is never
        // called, so connecting succeeds and the wait for a first reply is what must time out.
        silent.Listen();
        try
        {
            var clock = Stopwatch.StartNew();
            // No address, an empty one, an unusable transport, a missing socket and the silent
            // one. Ten attempts in all share the limit of four seconds.
            foreach (var address in new[] { null, "", "disabled:", "unix:path=/nonexistent/bus", $"unix:path={folder}/bus" })
            {
                Assert.Null(FcitxInputMethod.TryOpen(address));
                Assert.Null(IbusInputMethod.TryOpen(address));
            }
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 4);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The address holds "=" signs of its own, so only the first one on the line separates name
    /// from value. Comment lines are passed over, and an empty value gives null.
    /// </summary>
    [Fact]
    public void IbusWritesItsAddressInAFile() =>
        Assert.Equal(["unix:path=/tmp/dbus-q,guid=9", null], new[]
        {
            IbusInputMethod.AddressIn(
                ["# This file is created by ibus-daemon.", "IBUS_ADDRESS=unix:path=/tmp/dbus-q,guid=9", "IBUS_DAEMON_PID=12"]),
            IbusInputMethod.AddressIn(["IBUS_ADDRESS=", "IBUS_DAEMON_PID=12"]),
        });

    /// <summary>
    /// ibus's service as another input method offers it on a bus of many, as fcitx5 does: its signals come from its
    /// unique name, not from the service's.
    /// </summary>
    [Fact]
    public async Task IbusTakesKeysAndTellsWhatItComposesFromTheOwnerOfItsName()
    {
        const string context = "/org/freedesktop/IBus/InputContext_2", ibus = "org.freedesktop.IBus.InputContext";
        // Writes the body for "vub": the composed text, the caret in code points, and true for
        // visible.
        static Writes Shown(VariantValue text, uint cursor) => (ref writer) =>
        {
            writer.WriteVariant(text);
            writer.WriteUInt32(cursor);
            writer.WriteBool(true);
        };
        static Writes Forwarded(uint symbol, uint code, uint state) => (ref writer) =>
        {
            writer.WriteUInt32(symbol);
            writer.WriteUInt32(code);
            writer.WriteUInt32(state);
        };
        using var intruder = await FakeInputMethod.Start(_bus.Address, "org.example.Other", (_, _) => null);
        using var service = await FakeInputMethod.Start(_bus.Address, "org.freedesktop.IBus", (call, me) =>
        {
            switch (call.Member, call.Arguments.FirstOrDefault())
            {
                case ("CreateInputContext", _):
                    return FakeInputMethod.ObjectPath(context);
                case ("ProcessKeyEvent", (uint)'k'):
                    me.Signal(context, ibus, "UpdatePreeditText", "vub", Shown(IbusText("とうだい", (1, 1, 0, 4)), 2));
                    return FakeInputMethod.Yes();
                case ("ProcessKeyEvent", (uint)'\r'):
                    // Has the right path, interface and member but comes from another connection,
                    // so "他" must not show up in the news.
                    FakeInputMethod.Signal(intruder.Bus, context, ibus, "CommitText", "v",
                        (ref writer) => writer.WriteVariant(IbusText("他")));
                    me.Signal(context, ibus, "CommitText", "v", (ref writer) => writer.WriteVariant(IbusText("投打医")));
                    // Carries no body; hiding the composition is reported as Preedit.None, just as
                    // an empty one is for fcitx.
                    me.Signal(context, ibus, "HidePreeditText", "", (ref _) => { });
                    me.Signal(context, ibus, "ForwardKeyEvent", "uuu", Forwarded(0xff08, 14, 0));
                    me.Signal(context, ibus, "ForwardKeyEvent", "uuu", Forwarded(0xff08, 14, 1u << 30));
                    return FakeInputMethod.Yes();
                // SetCapabilities and SetSurroundingText get no answer either, and yet the client
                // opens and goes on sending keys.
                default:
                    return null; // the key "x" gets no answer at all
            }
        });
        using var method = IbusInputMethod.TryOpen(_bus.Address)!;
        Assert.True(method != null, Logged());

        Assert.True(method.ProcessKey('k', 45, 1, isRelease: false));
        Assert.Equal([new InputMethodNews(null, new Preedit("とうだい", 2))], method.TakeNews());
        Assert.True(method.ProcessKey('\r', 36, 0, isRelease: false));
        // Of the two forwarded keys only the press is left, with its symbol and state; the key
        // code 14 is not passed on.
        Assert.Equal([new("投打医", null), new(null, Preedit.None), new InputMethodNews(null, null, (0xff08u, 0u))],
            method.TakeNews());
        method.Surround(new SurroundingText("灯", 1, 0));
        // No reply ever comes, so this call returns only once the client stops waiting, and it
        // then counts the service as gone.
        Assert.False(method.ProcessKey('x', 53, 0, isRelease: true));
        Assert.True(method.IsGone);

        // ibus counts keys as the kernel does, eight below X, and marks a release in the state.
        var keys = service.Received.Where(call => call.Member == "ProcessKeyEvent").Select(key => key.Arguments).ToList();
        // X key code 45 arrives as 37 and 53 as 45. The state 1 passes unchanged, while the
        // release of "x" sets bit 30.
        Assert.Equal([(object)(uint)'k', 37u, 1u], keys[0]);
        Assert.Equal([(object)(uint)'x', 45u, 1u << 30], keys[^1]);
        Assert.Equal([(object)41u], service.Received.Single(call => call.Member == "SetCapabilities").Arguments);
        var surrounding = service.Received.Single(call => call.Member == "SetSurroundingText").Arguments;
        // The surrounding text is sent as an ibus text, so PreeditOf serves here to unpack it; its
        // caret of 0 is just the argument given. The caret 1 and the other end 0 follow as
        // separate numbers.
        Assert.Equal((new Preedit("灯", 0), 1u, 0u),
            (IbusInputMethod.PreeditOf((VariantValue)surrounding[0], 0), (uint)surrounding[1], (uint)surrounding[2]));
    }
}
