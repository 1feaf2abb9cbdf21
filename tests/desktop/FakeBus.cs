/*
 * Plays the bus end of a connection for tests of the message client. A background thread accepts
 * one peer, goes through the text sign-in with it, then reads binary messages one after another,
 * queues each in Received and sends what the test's function returns. Tests build those answers
 * with the static helpers, which leave the serial number for the serving loop to fill in. Dispose
 * closes the sockets, and the exception this raises in a blocked read is what ends the thread.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Text;
using Halden.Desktop;

namespace Halden.Tests;

/// <summary>
/// A message bus with one input method on it, on a socket of its own: it signs the game in, answers each call as the
/// test says (with messages, or with bytes as they were recorded), and keeps what it was sent.
/// </summary>
sealed class FakeBus : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("halden-bus-").FullName;
    readonly Socket _listener = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    /// <summary>
    /// Runs on the serving thread, not on the test's own.
    /// </summary>
    readonly Func<BusMessage, IEnumerable<object>> _answer;
    Socket? _peer;

    public FakeBus(Func<BusMessage, IEnumerable<object>> answer)
    {
        _answer = answer;
        var path = Path.Combine(_folder, "bus");
        _listener.Bind(new UnixDomainSocketEndPoint(path));
        // Listening starts before the constructor returns, so a client may connect at once and
        // wait in the backlog until the thread accepts it.
        _listener.Listen();
        Address = $"unix:path={path},guid=0123";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentQueue<BusMessage> Received { get; } = new();

    /// <summary>The name under which the input method answers and signals, unless a test names another.</summary>
    public const string Speaker = ":1.3";

    public static BusMessage Reply(BusMessage call, string signature = "", params object[] body) =>
        ReplyAs(Speaker, call, signature, body);

    public static BusMessage ReplyAs(string sender, BusMessage call, string signature = "", params object[] body) => new()
    {
        Kind = BusMessageKind.Reply,
        ReplyTo = call.Serial,
        Sender = sender,
        Signature = signature,
        Body = body,
    };

    public static BusMessage Fails(BusMessage call, string error) => new()
    {
        Kind = BusMessageKind.Error,
        ReplyTo = call.Serial,
        ErrorName = error,
        Signature = "s",
        Body = ["no"],
    };

    public static BusMessage Signal(string path, string @interface, string member, string signature, params object[] body) =>
        SignalAs(Speaker, path, @interface, member, signature, body);

    public static BusMessage SignalAs(string sender, string path, string @interface, string member, string signature,
        params object[] body) => new()
        {
            Kind = BusMessageKind.Signal,
            Path = path,
            Interface = @interface,
            Member = member,
            Sender = sender,
            Signature = signature,
            Body = body,
        };

    void Serve()
    {
        try
        {
            _peer = _listener.Accept();
            var line = ReadLine();
            // The client's first byte is a NUL, which ReadLine keeps at the front of the line.
            if (!line.StartsWith("\0AUTH EXTERNAL ", StringComparison.Ordinal)) return;
            _peer.Send("OK 0123456789abcdef\r\n"u8.ToArray());
            if (ReadLine() != "BEGIN") return;
            uint serial = 100;
            while (true)
            {
                // The first 16 bytes are enough to work out the whole length, head included, hence
                // the 16 taken off for the rest.
                var head = Read(16);
                var length = BusMessage.LengthOf(head);
                var message = BusMessage.Parse([.. head, .. Read(length - 16)]);
                Received.Enqueue(message);
                // Order matters: Hello is answered here and never reaches the test, and a call
                // that wants no reply is recorded but gets none.
                IEnumerable<object> answers = message.Member switch
                {
                    "Hello" => [Reply(message, "s", ":1.9")],
                    _ when message.NoReply => [],
                    _ => _answer(message),
                };
                foreach (var answer in answers)
                {
                    // Built messages are numbered from 101 in the order sent; recorded bytes go
                    // out untouched, with whatever serial they hold.
                    if (answer is BusMessage made) made.Serial = ++serial;
                    _peer.Send(answer as byte[] ?? ((BusMessage)answer).ToBytes());
                }
            }
        }
        catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException) { }
    }

    string ReadLine()
    {
        // Reads byte by byte, so that nothing of the first binary message after BEGIN is
        // swallowed.
        var line = new StringBuilder();
        while (Read(1)[0] is var one && one != '\n') line.Append((char)one);
        return line.ToString().TrimEnd('\r');
    }

    byte[] Read(int count)
    {
        var bytes = new byte[count];
        for (var at = 0; at < count;)
        {
            // A stream socket may hand over fewer bytes than asked, so this goes on until the
            // count is full; zero bytes mean that the peer has closed.
            var read = _peer!.Receive(bytes, at, count - at, SocketFlags.None);
            if (read <= 0) throw new IOException("closed");
            at += read;
        }
        return bytes;
    }

    public void Dispose()
    {
        _peer?.Dispose();
        _listener.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
