using System.Net.Sockets;
using Halden.Desktop;

namespace Halden.Tests;

public sealed class BusInputMethodTests
{
    public static TheoryData<string, object[]> Values => new()
    {
        { "ybnqiuxtd", [(byte)7, true, (short)-2, (ushort)65535, -5, 4_000_000_000u, -9L, ulong.MaxValue, 0.5] },
        { "sog", ["東大", "/org/freedesktop/IBus/InputContext_3", "a(ss)"] },
        { "a(ss)y", [new List<object> { new object[] { "program", "halden" }, new object[] { "display", "x11::0" } }, (byte)1] },
        { "ya{sv}t", [(byte)1, new List<object> { new object[] { "k", new BusVariant("u", 3u) } }, 18ul] },
        {
            "yvay",
            [
                (byte)9,
                new BusVariant("(sa{sv}sv)", new object[] { "IBusText", new List<object>(), "とう", new BusVariant("s", "") }),
                new byte[] { 1, 2, 3 },
            ]
        },
        { "a(si)i", [new List<object>(), -1] },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void AMessageReadsBackAsItWasWritten(string signature, object[] body)
    {
        var sent = new BusMessage
        {
            Kind = BusMessageKind.Signal,
            Serial = 42,
            Path = "/p",
            Interface = "a.b",
            Member = "M",
            Signature = signature,
            Body = body,
        };
        var bytes = sent.ToBytes();
        Assert.Equal(bytes.Length, BusMessage.LengthOf(bytes));

        var read = BusMessage.Parse(bytes);
        Assert.Equal((BusMessageKind.Signal, 42u, "/p", "a.b", "M", signature),
            (read.Kind, read.Serial, read.Path, read.Interface, read.Member, read.Signature));
        Assert.Equal(Flatten(body), Flatten(read.Body));
    }

    static string Flatten(object value) => value switch
    {
        BusVariant variant => $"<{variant.Signature}:{Flatten(variant.Value)}>",
        byte[] bytes => $"[{string.Join(",", bytes)}]",
        string text => $"'{text}'",
        System.Collections.IEnumerable items => $"[{string.Join(",", items.Cast<object>().Select(Flatten))}]",
        _ => $"{value.GetType().Name}:{value}",
    };

    [Fact]
    public void TheFirstCallIsLaidOutAsTheBusExpects()
    {
        var hello = BusMessage.Call("org.freedesktop.DBus", "/org/freedesktop/DBus", "org.freedesktop.DBus", "Hello");
        hello.Serial = 1;
        var bytes = hello.ToBytes();

        // Little-endian, a call, no flags, version 1, no body, serial 1, then the fields: 109 bytes, padded to 8.
        Assert.Equal([(byte)'l', 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 109, 0, 0, 0], bytes[..16]);
        Assert.Equal(128, bytes.Length);
        // The path field: code 1, signature "o", then the path's length and its text.
        Assert.Equal([1, 1, (byte)'o', 0, 21, 0, 0, 0, (byte)'/'], bytes[16..25]);
    }

    [Theory]
    [InlineData("a(si")]
    [InlineData("(")]
    [InlineData("a")]
    [InlineData("z")]
    public void AMalformedSignatureIsRefused(string signature) =>
        Assert.Throws<FormatException>(() => BusMessage.Types(signature).ToList());

    [Fact]
    public void AMalformedMessageIsRefused()
    {
        var sent = new BusMessage
        {
            Kind = BusMessageKind.Signal,
            Path = "/p",
            Interface = "a.b",
            Member = "M",
            Signature = "s",
            Body = ["とうだい"],
        }.ToBytes();
        Assert.Throws<FormatException>(() => BusMessage.Parse(sent[..^3]));

        // A string that says it runs past the end of the message.
        var longer = (byte[])sent.Clone();
        longer[^17] = 0xff;
        Assert.Throws<FormatException>(() => BusMessage.Parse(longer));
        Assert.Equal(-1, BusMessage.LengthOf("GET / HTTP/1.1\r\n"u8));
    }

    [Fact]
    public void BusAddressesNameTheirSockets()
    {
        var found = BusConnection.EndPoints(
            "tcp:host=localhost,port=1;unix:abstract=/tmp/dbus-x,guid=1;unix:path=/run/user/1000/b%20us,guid=2;unix:runtime=yes")
            .ToList();
        Assert.Equal(["\0/tmp/dbus-x", "/run/user/1000/b us"], found.Select(point => point.ToString()?.Replace("@", "\0")));

        Assert.Equal("unix:path=/tmp/dbus-q,guid=9", IbusInputMethod.AddressIn(
            ["# This file is created by ibus-daemon.", "IBUS_ADDRESS=unix:path=/tmp/dbus-q,guid=9", "IBUS_DAEMON_PID=12"]));
        Assert.Null(IbusInputMethod.AddressIn(["IBUS_ADDRESS=", "IBUS_DAEMON_PID=12"]));
    }

    /// <summary>An ibus text: its words, and attributes of (kind, value, first, last) in code points.</summary>
    static BusVariant IbusText(string text, params (uint Kind, uint Value, uint From, uint To)[] attributes) => new(
        "(sa{sv}sv)",
        new object[]
        {
            "IBusText", new List<object>(), text,
            new BusVariant("(sa{sv}av)", new object[]
            {
                "IBusAttrList", new List<object>(),
                attributes.Select(a => (object)new BusVariant("(sa{sv}uuuu)",
                    new object[] { "IBusAttribute", new List<object>(), a.Kind, a.Value, a.From, a.To })).ToList(),
            }),
        });

    [Fact]
    public void IbusCompositionsKeepTheirCaretAndClause()
    {
        (string What, BusVariant Text, uint Cursor, Preedit Expected)[] cases =
        [
        // After Left three times and "k": the caret stands after と and k, inside the composition.
        ("caret inside", IbusText("とkうだい", (1, 1, 0, 5)), 2, new Preedit("とkうだい", 2)),
        ("converting the first clause", IbusText("東大", (1, 1, 0, 2), (2, 0xffffff, 0, 2), (3, 0x000080, 0, 2)), 2,
            new Preedit("東大", 2, 0, 2)),
        ("the second clause, marked by its colour alone", IbusText("投打医", (1, 1, 0, 3), (2, 0xff0000, 2, 3)), 3,
            new Preedit("投打医", 3, 2, 1)),
        ("marked by a double line", IbusText("投打医", (1, 2, 0, 2), (1, 1, 2, 3)), 0, new Preedit("投打医", 0, 0, 2)),
        ("counted past the surrogates", IbusText("𠮷野や", (3, 1, 1, 3)), 1, new Preedit("𠮷野や", 2, 2, 2)),
        ("a caret past the end", IbusText("と"), 9, new Preedit("と", 1)),
        ];
        Assert.All(cases, one => Assert.True(one.Expected == IbusInputMethod.PreeditOf(one.Text, one.Cursor),
            $"{one.What}: {IbusInputMethod.PreeditOf(one.Text, one.Cursor)}"));
    }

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

    const string FcitxContext = "/org/freedesktop/portal/inputcontext/7", FcitxInterface = "org.fcitx.Fcitx.InputContext1";

    [Fact]
    public void FcitxTakesKeysAndTellsWhatItComposesOverTheBus()
    {
        static List<object> Segments(params (string Text, int Format)[] segments) =>
            segments.Select(segment => (object)new object[] { segment.Text, segment.Format }).ToList();
        using var bus = new FakeBus(call => (call.Member, call.Body.FirstOrDefault()) switch
        {
            ("NameHasOwner", _) => [FakeBus.Reply(call, "b", true)],
            ("CreateInputContext", _) => [FakeBus.Reply(call, "oay", FcitxContext, new byte[16])],
            // What it says comes before its answer to the key; what it says of another context is not the game's.
            ("ProcessKeyEvent", (uint)'k') =>
            [
                FakeBus.Signal("/org/freedesktop/portal/inputcontext/8", FcitxInterface, "CommitString", "s", "他"),
                FakeBus.Signal(FcitxContext, FcitxInterface, "UpdateFormattedPreedit", "a(si)i", Segments(("とk", 8)), 4),
                FakeBus.Reply(call, "b", true),
            ],
            ("ProcessKeyEvent", (uint)'\r') =>
            [
                FakeBus.Signal(FcitxContext, FcitxInterface, "CommitString", "s", "東大"),
                FakeBus.Signal(FcitxContext, FcitxInterface, "UpdateFormattedPreedit", "a(si)i", Segments(), 0),
                FakeBus.Signal(FcitxContext, FcitxInterface, "ForwardKey", "uub", 0xff0du, 1u, false),
                FakeBus.Signal(FcitxContext, FcitxInterface, "ForwardKey", "uub", 0xff0du, 1u, true),
                FakeBus.Reply(call, "b", true),
            ],
            ("ProcessKeyEvent", (uint)'v') => [FakeBus.Reply(call, "b", false)],
            ("ProcessKeyEvent", _) => [FakeBus.Fails(call, "org.freedesktop.DBus.Error.UnknownObject")],
            _ => [],
        });
        using var method = FcitxInputMethod.TryOpen(bus.Address)!;
        Assert.NotNull(method);

        Assert.True(method.ProcessKey('k', 45, 0, isRelease: false));
        Assert.Equal([new InputMethodNews(null, new Preedit("とk", 2))], method.TakeNews());
        Assert.True(method.ProcessKey('\r', 36, 0, isRelease: false));
        Assert.Equal([new("東大", null), new(null, Preedit.None), new InputMethodNews(null, null, (0xff0du, 1u))],
            method.TakeNews());

        // A key it leaves alone is the game's; a context it no longer knows means it has gone.
        Assert.False(method.ProcessKey('v', 55, 4, isRelease: false));
        Assert.False(method.IsGone);
        Assert.False(method.ProcessKey('x', 53, 0, isRelease: true));
        Assert.True(method.IsGone);

        var sent = bus.Received.ToList();
        var capability = sent.Single(message => message.Member == "SetCapability");
        Assert.Equal([(FcitxContext, (object)0x12ul)], [(capability.Path, capability.Body[0])]);
        var keys = sent.Where(message => message.Member == "ProcessKeyEvent").ToList();
        Assert.All(keys, key => Assert.Equal((":1.3", FcitxContext), (key.Destination, key.Path)));
        Assert.Equal([(object)(uint)'k', 45u, 0u, false, 0u], keys[0].Body);
        Assert.Equal([(object)(uint)'x', 53u, 0u, true, 0u], keys[^1].Body);
    }

    [Fact]
    public void AnInputMethodThatIsNotOnTheBusIsNotUsed()
    {
        using var bus = new FakeBus(call => call.Member == "NameHasOwner" ? [FakeBus.Reply(call, "b", false)] : []);
        Assert.Null(FcitxInputMethod.TryOpen(bus.Address));
        Assert.Null(FcitxInputMethod.TryOpen("unix:path=/nonexistent/bus"));
    }

    const string IbusSpeaker = "org.freedesktop.IBus";

    [Fact]
    public void IbusTakesKeysAndTellsWhatItComposesOverItsOwnBus()
    {
        const string context = "/org/freedesktop/IBus/InputContext_2", ibus = "org.freedesktop.IBus.InputContext";
        using var bus = new FakeBus(call => (call.Member, call.Body.FirstOrDefault()) switch
        {
            ("CreateInputContext", _) => [FakeBus.Reply(call, "o", context)],
            ("ProcessKeyEvent", (uint)'k') =>
            [
                FakeBus.SignalAs(IbusSpeaker, context, ibus, "UpdatePreeditText", "vub",
                    IbusText("とkうだい", (1, 1, 0, 5)), 2u, true),
                FakeBus.Reply(call, "b", true),
            ],
            ("ProcessKeyEvent", (uint)'\r') =>
            [
                FakeBus.Signal(context, ibus, "CommitText", "v", IbusText("他")), // not from ibus-daemon itself
                FakeBus.SignalAs(IbusSpeaker, context, ibus, "CommitText", "v", IbusText("とうだい")),
                FakeBus.SignalAs(IbusSpeaker, context, ibus, "HidePreeditText", ""),
                FakeBus.SignalAs(IbusSpeaker, context, ibus, "ForwardKeyEvent", "uuu", 0xff08u, 14u, 0u),
                FakeBus.SignalAs(IbusSpeaker, context, ibus, "ForwardKeyEvent", "uuu", 0xff08u, 14u, 1u << 30),
                FakeBus.Reply(call, "b", true),
            ],
            _ => [], // the key "x" gets no answer at all
        });
        using var method = IbusInputMethod.TryOpen(bus.Address)!;
        Assert.NotNull(method);

        Assert.True(method.ProcessKey('k', 45, 1, isRelease: false));
        Assert.Equal([new InputMethodNews(null, new Preedit("とkうだい", 2))], method.TakeNews());
        Assert.True(method.ProcessKey('\r', 36, 0, isRelease: false));
        Assert.Equal([new("とうだい", null), new(null, Preedit.None), new InputMethodNews(null, null, (0xff08u, 0u))],
            method.TakeNews());
        Assert.False(method.ProcessKey('x', 53, 0, isRelease: true));
        Assert.True(method.IsGone);

        // ibus counts keys as the kernel does, eight below X, and marks a release in the state.
        var keys = bus.Received.Where(message => message.Member == "ProcessKeyEvent").Select(key => key.Body).ToList();
        Assert.Equal([(object)(uint)'k', 37u, 1u], keys[0]);
        Assert.Equal([(object)(uint)'x', 45u, 1u << 30], keys[^1]);
        Assert.Equal([(object)9u], bus.Received.Single(message => message.Member == "SetCapabilities").Body);
    }

    [Fact]
    public void RecordedSignalsShowTheCaretAndClauseWhereTheInputMethodPutThem()
    {
        static IEnumerable<object> Recorded(params string[] hex) => hex.Select(Convert.FromHexString);
        var expected = new InputMethodNews[]
        {
            new(null, new Preedit("とうだい", 2)), new(null, new Preedit("投打医", 0, 0, 2)), new("投打医", null),
        };

        using (var ibus = new FakeBus(call => call.Member switch
        {
            "CreateInputContext" => [FakeBus.Reply(call, "o", "/org/freedesktop/IBus/InputContext_2")],
            "ProcessKeyEvent" => [.. Recorded(RecordedBusMessages.IbusCaretMoved, RecordedBusMessages.IbusClauseShortened,
                RecordedBusMessages.IbusCommitted), FakeBus.Reply(call, "b", true)],
            _ => [],
        }))
        using (var method = IbusInputMethod.TryOpen(ibus.Address)!)
        {
            Assert.True(method.ProcessKey('a', 38, 0, isRelease: false));
            Assert.Equal(expected, method.TakeNews());
        }

        using var fcitx = new FakeBus(call => call.Member switch
        {
            "NameHasOwner" => [FakeBus.Reply(call, "b", true)],
            // The name that fcitx5 had on the bus where these were recorded.
            "CreateInputContext" =>
                [FakeBus.ReplyAs(":1.7", call, "oay", "/org/freedesktop/portal/inputcontext/1", new byte[16])],
            "ProcessKeyEvent" => [.. Recorded(RecordedBusMessages.FcitxCaretMoved, RecordedBusMessages.FcitxClauseShortened,
                RecordedBusMessages.FcitxCommitted), FakeBus.Reply(call, "b", true)],
            _ => [],
        });
        using var fcitxMethod = FcitxInputMethod.TryOpen(fcitx.Address)!;
        Assert.True(fcitxMethod.ProcessKey('a', 38, 0, isRelease: false));
        Assert.Equal(expected, fcitxMethod.TakeNews());
    }
}
