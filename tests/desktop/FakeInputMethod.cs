using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Halden.Tests;

/// <summary>
/// A message bus of the test's own: the system's bus program, on a socket in a folder of its own, which starts no
/// service of the machine's when a call names one.
/// </summary>
sealed class TestBus : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("halden-bus-").FullName;
    readonly Process _daemon;

    public TestBus()
    {
        var settings = Path.Combine(_folder, "bus.conf");
        File.WriteAllText(settings, $"""
            <busconfig>
              <type>session</type>
              <listen>unix:path={Path.Combine(_folder, "bus")}</listen>
              <auth>EXTERNAL</auth>
              <policy context="default">
                <allow send_destination="*" eavesdrop="true"/>
                <allow eavesdrop="true"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        var start = new ProcessStartInfo("dbus-daemon", [$"--config-file={settings}", "--nofork", "--print-address"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _daemon = Process.Start(start)!;
        Address = _daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bus did not start.");

    }

    public string Address { get; }

    public void Dispose()
    {
        _daemon.Kill();
        _daemon.WaitForExit();
        _daemon.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

/// <summary>A call that the input method was sent: its method, the object it went to, and its arguments.</summary>
sealed record ReceivedCall(string Member, string Path, object[] Arguments);

/// <summary>Writes the body of a message.</summary>
delegate void Writes(ref MessageWriter writer);

/// <summary>
/// An input method on a test bus, under a name of its own: it answers each call as the test says, with signals first
/// if the test wants, and keeps what it was sent.
/// </summary>
sealed class FakeInputMethod : IPathMethodHandler, IDisposable
{
    readonly Func<ReceivedCall, FakeInputMethod, Answer?> _answer;

    FakeInputMethod(DBusConnection bus, Func<ReceivedCall, FakeInputMethod, Answer?> answer) =>
        (Bus, _answer) = (bus, answer);

    /// <summary>How the input method answers a call: with a reply, an error, or (null) not at all.</summary>
    public sealed record Answer(string? Signature = null, Writes? Body = null, string? Error = null);

    public DBusConnection Bus { get; }

    public string UniqueName => Bus.UniqueName!;

    public ConcurrentQueue<ReceivedCall> Received { get; } = new();

    public string Path => "/";

    public bool HandlesChildPaths => true;

    /// <summary>
    /// Starts away from the test's own thread, and hands back to it away from the thread that reads the input method's
    /// messages: a test that went on there and waited for an answer would wait for itself.
    /// </summary>
    public static Task<FakeInputMethod> Start(string address, string name, Func<ReceivedCall, FakeInputMethod, Answer?> answer) =>
        Task.Run(async () =>
        {
            var bus = new DBusConnection(new DBusConnectionOptions(address) { AutoConnect = false });
            await bus.ConnectAsync();
            var method = new FakeInputMethod(bus, answer);
            bus.AddMethodHandler(method);
            await bus.RequestNameAsync(name);
            // Away from the bus's own thread, which would otherwise go on to run the test.
            await Task.Yield();
            return method;
        });

    public static Answer Yes(bool yes = true) => new("b", (ref writer) => writer.WriteBool(yes));

    public static Answer ObjectPath(string path) => new("o", (ref writer) => writer.WriteObjectPath(path));

    public static Answer Fails(string error) => new(Error: error);

    public ValueTask HandleMethodAsync(MethodContext context)
    {

        var request = context.Request;
        var call = new ReceivedCall(request.MemberAsString ?? "", request.PathAsString ?? "",
            ReadAll(request.GetBodyReader(), request.SignatureAsString ?? ""));
        Received.Enqueue(call);
        if (context.NoReplyExpected) return ValueTask.CompletedTask;
        var answer = _answer(call, this);
        if (answer == null)
        {
            context.DisposesAsynchronously = true; // never answered
            return ValueTask.CompletedTask;
        }
        if (answer.Error != null)
        {
            context.ReplyError(answer.Error, "no");
            return ValueTask.CompletedTask;
        }
        var writer = context.CreateReplyWriter(answer.Signature);
        try
        {
            answer.Body?.Invoke(ref writer);
            context.Reply(writer.CreateMessage());
        }
        finally
        {
            writer.Dispose();
        }
        return ValueTask.CompletedTask;
    }

    /// <summary>Sends a signal from this input method, or from another program on the same bus.</summary>
    public static void Signal(DBusConnection from, string path, string @interface, string member, string signature,
        Writes body)
    {
        var writer = from.GetMessageWriter();
        try
        {
            writer.WriteSignalHeader(null, path, @interface, member, signature == "" ? null : signature);
            body(ref writer);
            from.TrySendMessage(writer.CreateMessage());
        }
        finally
        {
            writer.Dispose();
        }
    }

    public void Signal(string path, string @interface, string member, string signature, Writes body) =>
        Signal(Bus, path, @interface, member, signature, body);

    /// <summary>The arguments of the calls that the game makes, read by their signature.</summary>
    static object[] ReadAll(Reader reader, string signature)
    {
        var values = new List<object>();
        for (var i = 0; i < signature.Length; i++)
        {
            switch (signature[i])
            {
                case 'b': values.Add(reader.ReadBool()); break;
                case 'i': values.Add(reader.ReadInt32()); break;
                case 'u': values.Add(reader.ReadUInt32()); break;
                case 't': values.Add(reader.ReadUInt64()); break;
                case 's': values.Add(reader.ReadString()); break;
                case 'v': values.Add(reader.ReadVariantValue()); break;
                case 'a' when signature[i..].StartsWith("a(ss)", StringComparison.Ordinal):
                    var pairs = new List<(string, string)>();
                    var end = reader.ReadArrayStart(DBusType.Struct);
                    while (reader.HasNext(end))
                    {
                        reader.AlignStruct();
                        pairs.Add((reader.ReadString(), reader.ReadString()));
                    }
                    values.Add(pairs);
                    i += 4;
                    break;
                default: throw new NotSupportedException($"The game sent a {signature[i]}, which this test cannot read.");
            }
        }
        return [.. values];
    }

    public void Dispose() => Bus.Dispose();
}
