/*
 * Speaks the D-Bus protocol over a Unix socket. Open signs in with text lines, then starts a
 * background thread on Receive and says hello through it. Send gives each message a serial, and
 * Call leaves a waiter in _awaited under that serial; Receive completes the waiter when the reply
 * arrives and queues signals for TryTakeSignal. A failed send or read ends in Close, which cancels
 * the waiters so that blocked callers wake.
 */
using System.Collections.Concurrent;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Halden.Desktop;

/// <summary>
/// A connection to a message bus over its local socket. Replies are awaited on the caller's thread; signals wait in a
/// queue until the game's thread takes them.
/// </summary>
sealed partial class BusConnection : IDisposable
{
    const string BusName = "org.freedesktop.DBus";
    const string BusPath = "/org/freedesktop/DBus";

    readonly Socket _socket;
    /// <summary>
    /// Waiters by serial. Receive removes an entry when its reply comes, Call when it stops
    /// waiting.
    /// </summary>
    readonly ConcurrentDictionary<uint, TaskCompletionSource<BusMessage>> _awaited = new();
    readonly ConcurrentQueue<BusMessage> _signals = new();
    /// <summary>
    /// Held from taking a serial until its bytes are written, so two threads cannot share a number
    /// or mix their messages.
    /// </summary>
    readonly Lock _sending = new();
    /// <summary>
    /// Raised before use, so the first message gets 1 and Send can return 0 for "not sent".
    /// </summary>
    uint _serial;
    volatile bool _isClosed;

    BusConnection(Socket socket) => _socket = socket;

    public bool IsClosed => _isClosed;

    /// <summary>Connects to the first address in the list that answers, signs in, and says hello; null if none does.</summary>
    public static BusConnection? Open(string? addresses, TimeSpan timeout)
    {
        foreach (var endPoint in EndPoints(addresses ?? ""))
        {
            // These limits cover the sign-in, which reads on the caller's thread. A timeout under
            // one millisecond is cut to 0, which a socket takes as no limit.
            var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
            {
                ReceiveTimeout = (int)timeout.TotalMilliseconds,
                SendTimeout = (int)timeout.TotalMilliseconds,
            };
            try
            {
                socket.Connect(endPoint);
                SignIn(socket);
                // A bus may stay silent for long; with the limit kept, a quiet spell would end
                // Receive and close the connection.
                socket.ReceiveTimeout = 0;
                var connection = new BusConnection(socket);
                // Must run before the hello, whose reply only this thread can deliver.
                new Thread(connection.Receive) { IsBackground = true, Name = "Message bus" }.Start();
                var hello = connection.Call(BusMessage.Call(BusName, BusPath, BusName, "Hello"), timeout);
                if (hello is { Kind: BusMessageKind.Reply }) return connection;
                connection.Dispose();
            }
            catch (Exception error) when (error is SocketException or IOException or FormatException)
            {
                socket.Dispose();
                Log.Info($"The message bus at {endPoint} did not answer: {error.Message}");
            }
        }
        return null;
    }

    /// <summary>The local sockets that a bus address names, in order; other kinds of address are passed over.</summary>
    internal static IEnumerable<UnixDomainSocketEndPoint> EndPoints(string addresses)
    {
        foreach (var address in addresses.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = address.IndexOf(':');
            if (colon < 0 || address[..colon] != "unix") continue;
            // Values are unescaped after the split, so an escaped comma survives: path=/run/a%2Cb
            // gives /run/a,b.
            var keys = address[(colon + 1)..].Split(',')
                .Select(pair => pair.Split('=', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => Uri.UnescapeDataString(pair[1]));
            if (keys.TryGetValue("path", out var path)) yield return new UnixDomainSocketEndPoint(path);
            else if (keys.TryGetValue("abstract", out var name)) yield return new UnixDomainSocketEndPoint("\0" + name);
        }
    }

    /// <summary>Proves who we are by the socket's own credentials, the one way every bus accepts.</summary>
    static void SignIn(Socket socket)
    {
        var uid = getuid().ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The user number travels as the hex of its ASCII digits: 1000 becomes 31303030.
        var user = Convert.ToHexString(Encoding.ASCII.GetBytes(uid));
        socket.Send(Encoding.ASCII.GetBytes($"\0AUTH EXTERNAL {user}\r\n"));
        var answer = ReadLine(socket);
        if (!answer.StartsWith("OK ", StringComparison.Ordinal)) throw new IOException($"The bus refused us: {answer}");
        socket.Send("BEGIN\r\n"u8.ToArray());
    }

    static string ReadLine(Socket socket)
    {
        var line = new StringBuilder();
        // One byte at a time, so that nothing beyond the line is taken from the stream.
        var one = new byte[1];
        while (line.Length < 4096)
        {
            if (socket.Receive(one) != 1) throw new IOException("The bus closed the connection.");
            if (one[0] == '\n') return line.ToString().TrimEnd('\r');
            line.Append((char)one[0]);
        }
        throw new IOException("The bus sent too long a line.");
    }

    /// <summary>Sends a call and waits for its answer; null if none came in time or the connection is closed.</summary>
    public BusMessage? Call(BusMessage call, TimeSpan timeout)
    {
        // Continuations run elsewhere, so they cannot hold up the receiving thread.
        var answer = new TaskCompletionSource<BusMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        var serial = Send(call, answer);
        if (serial == 0) return null;
        try
        {
            // Whatever answers the serial is returned, not just a Reply, so callers must check its
            // Kind.
            return answer.Task.Wait(timeout) ? answer.Task.Result : null;
        }
        catch (AggregateException)
        {
            return null; // the connection closed
        }
        finally
        {
            // After a timeout the waiter is still listed; once it is gone, Receive drops a late
            // reply.
            _awaited.TryRemove(serial, out _);
        }
    }

    /// <summary>Sends a call whose answer nobody waits for.</summary>
    public void Post(BusMessage call) => Send(call, noReply: true);

    uint Send(BusMessage message, TaskCompletionSource<BusMessage>? answer = null, bool noReply = false)
    {
        if (_isClosed) return 0;
        lock (_sending)
        {
            var serial = ++_serial;
            var sent = new BusMessage
            {
                Kind = message.Kind,
                Serial = serial,
                Path = message.Path,
                Interface = message.Interface,
                Member = message.Member,
                Destination = message.Destination,
                Signature = message.Signature,
                Body = message.Body,
                NoReply = noReply,
            };
            // Listed before the bytes leave, because the reply may reach Receive before this
            // thread goes on.
            if (answer != null) _awaited[serial] = answer;
            try
            {
                _socket.Send(sent.ToBytes());
                return serial;
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                Close();
                return 0;
            }
        }
    }

    /// <summary>Asks the bus to pass on the signals that match a rule.</summary>
    public void Listen(string rule) => Post(BusMessage.Call(BusName, BusPath, BusName, "AddMatch", "s", rule));

    /// <summary>Whether some program holds that name on the bus.</summary>
    public bool HasOwner(string name, TimeSpan timeout) =>
        Call(BusMessage.Call(BusName, BusPath, BusName, "NameHasOwner", "s", name), timeout) is
        { Kind: BusMessageKind.Reply, Body: [true] };

    /// <summary>
    /// Never waits; when it returns false, signal is null and must not be used.
    /// </summary>
    public bool TryTakeSignal(out BusMessage signal) => _signals.TryDequeue(out signal!);

    void Receive()
    {
        // The first 16 bytes are enough to tell the length of the whole message, which includes
        // them.
        var head = new byte[16];
        try
        {
            while (!_isClosed)
            {
                ReadExactly(head);
                var length = BusMessage.LengthOf(head);
                // Too short a length would make the copy below throw an ArgumentException, which
                // the handler does not catch.
                if (length < 16) throw new FormatException("The bus sent something that is not a message.");
                var bytes = new byte[length];
                head.CopyTo(bytes, 0);
                ReadExactly(bytes.AsSpan(16));
                var message = BusMessage.Parse(bytes);
                // A message that is neither a signal nor an answer to a listed serial is dropped.
                if (message.Kind is BusMessageKind.Signal) _signals.Enqueue(message);
                else if (message.ReplyTo is { } serial && _awaited.TryRemove(serial, out var waiter))
                    waiter.TrySetResult(message);
            }
        }
        catch (Exception error) when (error is SocketException or IOException or ObjectDisposedException or FormatException
            or InvalidCastException or OverflowException)
        {
            // Dispose sets the flag before it closes the socket, so the error that this causes
            // here is expected and not logged.
            if (!_isClosed) Log.Info($"The message bus closed: {error.Message}");
        }
        Close();
    }

    void ReadExactly(Span<byte> into)
    {
        // A stream may hand over fewer bytes than asked for, and 0 means that the other side has
        // closed.
        while (into.Length > 0)
        {
            var read = _socket.Receive(into);
            if (read <= 0) throw new IOException("The bus closed the connection.");
            into = into[read..];
        }
    }

    void Close()
    {
        // Set first, so that later sends turn back at once. Calling Close again is harmless, as
        // finished waiters ignore the cancel.
        _isClosed = true;
        foreach (var waiter in _awaited.Values) waiter.TrySetCanceled();
    }

    public void Dispose()
    {
        Close();
        _socket.Dispose();
    }

    [LibraryImport("libc")]
    private static partial uint getuid();
}
