/*
 * Turns messages of the desktop's bus into bytes and back, without a connection of its own. On the
 * way out, ToBytes lays out the body and then the header with two BusWriters, since the header
 * states the body's length. On the way in, LengthOf tells from the first 16 bytes how much belongs
 * to a message, and Parse reads the whole of it with BusReader. Writer and reader both walk a
 * signature with Types and AlignmentOf, so these decide the layout in both directions. Writing is
 * little-endian only, while reading takes either byte order.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Text;

namespace Halden.Desktop;

/// <summary>
/// The numbers are the second byte of the message on the wire. Parse casts that byte without
/// checking it, so a Kind may hold a number that has no name here.
/// </summary>
enum BusMessageKind : byte { Call = 1, Reply = 2, Error = 3, Signal = 4 }

/// <summary>A value of the bus's variant type: its own signature, then the value.</summary>
sealed record BusVariant(string Signature, object Value);

/// <summary>
/// One message of the desktop's message bus, as it goes over the wire: a fixed header, a list of header fields, and a
/// body laid out by its signature. Values read come back as .NET values: integers, strings, <c>object[]</c> for
/// structures and dictionary entries, <c>List&lt;object&gt;</c> for arrays (<c>byte[]</c> for arrays of bytes) and
/// <see cref="BusVariant"/> for variants.
/// </summary>
sealed class BusMessage
{
    /// <summary>The longest message the bus allows.</summary>
    const int Largest = 128 * 1024 * 1024;

    public BusMessageKind Kind { get; init; }
    /// <summary>
    /// Call leaves this at 0, which the bus does not accept as a serial, so it has to be set before
    /// ToBytes.
    /// </summary>
    public uint Serial { get; set; }
    /// <summary>
    /// The serial of the call that this message answers; null when the header has no such field.
    /// </summary>
    public uint? ReplyTo { get; init; }
    public string? Path { get; init; }
    public string? Interface { get; init; }
    public string? Member { get; init; }
    public string? ErrorName { get; init; }
    public string? Destination { get; init; }
    public string? Sender { get; init; }
    public string Signature { get; init; } = "";
    public IReadOnlyList<object> Body { get; init; } = [];

    /// <summary>Whether the sender wants no reply.</summary>
    public bool NoReply { get; init; }

    /// <summary>
    /// The values must match the signature's complete types in number and order, which is checked
    /// only when ToBytes runs. A structure passed as the only value must be wrapped in another
    /// array, or its object[] is taken for the whole list of values.
    /// </summary>
    public static BusMessage Call(string? destination, string path, string @interface, string member,
        string signature = "", params object[] body) => new()
        {
            Kind = BusMessageKind.Call,
            Destination = destination,
            Path = path,
            Interface = @interface,
            Member = member,
            Signature = signature,
            Body = body,
        };

    public byte[] ToBytes()
    {
        // Counting the body's alignment from 0 works because the header is padded to a multiple of
        // 8 and no type needs more than 8.
        var body = new BusWriter(bodyOffset: 0);
        body.WriteAll(Signature, Body);

        var fields = new List<object>();
        void Field(byte code, string signature, object? value)
        {
            // A field without a value is left out altogether. A null ReplyTo boxes to null, so it
            // goes the same way.
            if (value != null) fields.Add(new object[] { code, new BusVariant(signature, value) });
        }
        Field(1, "o", Path);
        Field(2, "s", Interface);
        Field(3, "s", Member);
        Field(4, "s", ErrorName);
        Field(5, "u", ReplyTo);
        Field(6, "s", Destination);
        Field(7, "s", Sender);
        // An empty signature is not sent; Parse turns the missing field back into an empty string.
        if (Signature != "") Field(8, "g", Signature);

        var header = new BusWriter(bodyOffset: 0);
        // In order: byte order, kind, flags (1 asks for no reply), protocol version, body length,
        // serial and the fields, each a code with a variant.
        header.WriteAll("yyyyuua(yv)",
            [(byte)'l', (byte)Kind, (byte)(NoReply ? 1 : 0), (byte)1, (uint)body.Length, Serial, fields]);
        // The padding is needed even before an empty body, and it counts in neither of the two
        // lengths in the header.
        header.Pad(8);
        return [.. header.Bytes, .. body.Bytes];
    }

    /// <summary>How long the message that starts with these 16 bytes is, header and body, or -1 if it is not one.</summary>
    public static int LengthOf(ReadOnlySpan<byte> start)
    {
        // The fourth byte is the protocol version. All 16 bytes are needed because the length of
        // the field list is in the last four.
        if (start.Length < 16 || start[0] is not ((byte)'l' or (byte)'B') || start[3] != 1) return -1;
        var big = start[0] == 'B';
        var body = big ? BinaryPrimitives.ReadUInt32BigEndian(start[4..]) : BinaryPrimitives.ReadUInt32LittleEndian(start[4..]);
        var fields = big
            ? BinaryPrimitives.ReadUInt32BigEndian(start[12..])
            : BinaryPrimitives.ReadUInt32LittleEndian(start[12..]);
        // Added up as a long, since two lengths of 32 bits can exceed an int. With 109 bytes of
        // fields and a body of 5, 16 + 109 = 125 is rounded up to 128, and the message is 133
        // bytes long.
        var length = 16 + (long)fields;
        length = (length + 7) / 8 * 8 + body;
        return length > Largest ? -1 : (int)length;
    }

    /// <summary>
    /// Expects one whole message, with at least its first byte present, as that byte sets the order
    /// of all the numbers. Bytes after the body are ignored.
    /// </summary>
    public static BusMessage Parse(byte[] bytes)
    {
        var reader = new BusReader(bytes, bigEndian: bytes[0] == 'B');
        var head = reader.ReadAll("yyyyuua(yv)");
        var kind = (BusMessageKind)(byte)head[1];
        // Keyed by field code. If a code comes twice the first one counts, where a plain
        // ToDictionary would throw; codes not asked for below have no effect.
        var fields = ((List<object>)head[6]).Cast<object[]>()
            .GroupBy(field => (byte)field[0]).ToDictionary(group => group.Key, group => ((BusVariant)group.First()[1]).Value);
        // Null both for a missing field and for one whose value has another type.
        T? Get<T>(byte code) where T : class => fields.GetValueOrDefault(code) as T;
        reader.Align(8);
        var signature = Get<string>(8) ?? "";
        // The value is a boxed uint and must be unboxed as one before it can become an int.
        var bodyLength = (int)(uint)head[4];
        if (reader.Position + bodyLength > bytes.Length) throw new FormatException("The message is shorter than it says.");
        // The body gets a reader and an array of its own, so its positions count from 0, as in
        // ToBytes, and no value can be read from beyond its end.
        var body = new BusReader(bytes.AsMemory(reader.Position, bodyLength).ToArray(), bytes[0] == 'B').ReadAll(signature);
        return new BusMessage
        {
            Kind = kind,
            NoReply = ((byte)head[2] & 1) != 0,
            Serial = (uint)head[5],
            Path = Get<string>(1),
            Interface = Get<string>(2),
            Member = Get<string>(3),
            ErrorName = Get<string>(4),
            ReplyTo = fields.TryGetValue(5, out var to) ? (uint)to : null,
            Destination = Get<string>(6),
            Sender = Get<string>(7),
            Signature = signature,
            Body = body,
        };
    }

    public override string ToString() =>
        $"{Kind} {Serial} {Interface}.{Member} {ErrorName} ({Signature}) "
        + string.Join(", ", Body.Select(value => value is string text ? text : "…"));

    /// <summary>Splits a signature into its complete types.</summary>
    internal static IEnumerable<string> Types(string signature)
    {
        // Runs lazily: a malformed type throws only when the enumeration reaches it. "a{sv}u"
        // gives "a{sv}" and then "u".
        for (var at = 0; at < signature.Length;)
        {
            var end = EndOfType(signature, at);
            yield return signature[at..end];
            at = end;
        }
    }

    /// <summary>
    /// Gives the index just after the complete type that starts at the given one, calling itself
    /// for what a container holds.
    /// </summary>
    static int EndOfType(string signature, int at)
    {
        if (at >= signature.Length) throw new FormatException($"The signature {signature} ends inside a type.");
        switch (signature[at])
        {
            case 'a':
                // An array is its letter and one complete type, so "a" with nothing after it fails
                // in the check at the top.
                return EndOfType(signature, at + 1);
            case '(' or '{':
                var close = signature[at] == '(' ? ')' : '}';
                at++;
                while (at < signature.Length && signature[at] != close) at = EndOfType(signature, at);
                if (at >= signature.Length) throw new FormatException($"The signature {signature} is not closed.");
                return at + 1;
            default:
                // A closing bracket without an opening one ends up here too.
                if (!"ybnqiuxtdsogvh".Contains(signature[at])) throw new FormatException($"The bus has no type {signature[at]}.");
                return at + 1;
        }
    }

    /// <summary>
    /// A container aligns by what it starts with: an array by its 4-byte length, a variant by the
    /// length byte of its signature. Structures and dictionary entries start at a multiple of 8
    /// whatever they hold.
    /// </summary>
    internal static int AlignmentOf(char code) => code switch
    {
        'y' or 'g' or 'v' => 1,
        'n' or 'q' => 2,
        'b' or 'i' or 'u' or 's' or 'o' or 'a' or 'h' => 4,
        'x' or 't' or 'd' or '(' or '{' => 8,
        _ => throw new FormatException($"The bus has no type {code}."),
    };
}

/// <summary>Lays values out as the bus does, each aligned to its size from the start of the message.</summary>
sealed class BusWriter(int bodyOffset)
{
    readonly List<byte> _bytes = [];

    public int Length => _bytes.Count;

    public byte[] Bytes => [.. _bytes];

    /// <summary>
    /// Adds zeros until the position is a multiple of the alignment: after 5 bytes, an alignment of
    /// 4 adds 3.
    /// </summary>
    public void Pad(int alignment)
    {
        while ((bodyOffset + _bytes.Count) % alignment != 0) _bytes.Add(0);
    }

    public void WriteAll(string signature, IReadOnlyList<object> values)
    {
        // Made a list first, so that a bad signature or a wrong count throws before any of these
        // values is written.
        var types = BusMessage.Types(signature).ToList();
        if (types.Count != values.Count)
            throw new ArgumentException($"The signature {signature} has {types.Count} values, not {values.Count}.");
        for (var i = 0; i < types.Count; i++) Write(types[i], values[i]);
    }

    void Write(string type, object value)
    {
        Pad(BusMessage.AlignmentOf(type[0]));
        Span<byte> number = stackalloc byte[8];
        switch (type[0])
        {
            case 'y':
                _bytes.Add(Convert.ToByte(value));
                break;
            case 'b':
                Put32((bool)value ? 1u : 0u);
                break;
            case 'n' or 'q':
                // One conversion serves both signed and unsigned: -2 as "n" and 65534 as "q" both
                // become the bytes FE FF.
                BinaryPrimitives.WriteUInt16LittleEndian(number, unchecked((ushort)Convert.ToInt32(value)));
                _bytes.AddRange(number[..2]);
                break;
            case 'i':
                Put32(unchecked((uint)Convert.ToInt32(value)));
                break;
            case 'u' or 'h':
                Put32(Convert.ToUInt32(value));
                break;
            case 'x' or 't':
                BinaryPrimitives.WriteUInt64LittleEndian(number,
                    value is ulong unsigned ? unsigned : unchecked((ulong)Convert.ToInt64(value)));
                _bytes.AddRange(number);
                break;
            case 'd':
                BinaryPrimitives.WriteDoubleLittleEndian(number, Convert.ToDouble(value));
                _bytes.AddRange(number);
                break;
            case 's' or 'o':
                var text = Encoding.UTF8.GetBytes((string)value);
                // The length counts UTF-8 bytes, not characters, and leaves out the closing zero:
                // "é" is sent as 2, its two bytes, then 0.
                Put32((uint)text.Length);
                _bytes.AddRange(text);
                _bytes.Add(0);
                break;
            case 'g':
                var signature = Encoding.ASCII.GetBytes((string)value);
                _bytes.Add((byte)signature.Length);
                _bytes.AddRange(signature);
                _bytes.Add(0);
                break;
            case 'v':
                var variant = (BusVariant)value;
                Write("g", variant.Signature);
                // The value is aligned anew after the signature. A "u" variant at position 0 takes
                // 3 bytes for its signature and one of padding, so its number starts at 4.
                Write(variant.Signature, variant.Value);
                break;
            case '(' or '{':
                Pad(8);
                // Without its brackets the type is a plain list of types. Nothing on the wire
                // marks where a structure ends.
                WriteAll(type[1..^1], (object[])value);
                break;
            case 'a':
                // The length is known only once the elements are written, so its place is kept
                // with a zero and filled in below. One ulong at position 0 gives the length at 0,
                // padding from 4 and the element at 8, and the length is 8.
                var lengthAt = _bytes.Count;
                Put32(0);
                var element = type[1..];
                Pad(BusMessage.AlignmentOf(element[0])); // the padding before the first element is not counted
                var start = _bytes.Count;
                if (value is byte[] raw) _bytes.AddRange(raw);
                else foreach (var item in (IEnumerable)value) Write(element, item);
                BinaryPrimitives.WriteUInt32LittleEndian(number, (uint)(_bytes.Count - start));
                for (var i = 0; i < 4; i++) _bytes[lengthAt + i] = number[i];
                break;
            default:
                throw new FormatException($"The bus has no type {type}.");
        }
    }

    void Put32(uint value)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(number, value);
        _bytes.AddRange(number);
    }
}

/// <summary>Reads values laid out as the bus does. Throws <see cref="FormatException"/> on a malformed message.</summary>
sealed class BusReader(byte[] bytes, bool bigEndian)
{
    /// <summary>How deeply containers may nest, as the bus itself allows.</summary>
    const int DeepestNesting = 64;

    /// <summary>
    /// How many containers are open at this moment, not how many the message has.
    /// </summary>
    int _depth;

    public int Position { get; private set; }

    /// <summary>
    /// Rounds up: from 5, an alignment of 4 gives 8. The bytes stepped over are not looked at.
    /// </summary>
    public void Align(int alignment) => Position = (Position + alignment - 1) / alignment * alignment;

    public List<object> ReadAll(string signature) => BusMessage.Types(signature).Select(Read).ToList();

    ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || Position + count > bytes.Length) throw new FormatException("The message ends early.");
        var span = bytes.AsSpan(Position, count);
        Position += count;
        return span;
    }

    uint U32() => bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(Take(4)) : BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    ulong U64() => bigEndian ? BinaryPrimitives.ReadUInt64BigEndian(Take(8)) : BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    /// <summary>
    /// Each value is boxed as its exact type, so a caller must unbox "u" as uint and "q" as ushort.
    /// </summary>
    object Read(string type)
    {
        Align(BusMessage.AlignmentOf(type[0]));
        switch (type[0])
        {
            case 'y': return Take(1)[0];
            case 'b': return U32() != 0;
            case 'n' or 'q':
                var half = bigEndian
                    ? BinaryPrimitives.ReadUInt16BigEndian(Take(2))
                    : BinaryPrimitives.ReadUInt16LittleEndian(Take(2));
                // The same 16 bits, FFFE, are -2 as "n" and 65534 as "q".
                return type[0] == 'n' ? unchecked((short)half) : half;
            case 'i': return unchecked((int)U32());
            case 'u' or 'h': return U32();
            case 'x': return unchecked((long)U64());
            case 't': return U64();
            case 'd': return BitConverter.Int64BitsToDouble(unchecked((long)U64()));
            case 's' or 'o':
                var length = (int)Math.Min(U32(), int.MaxValue);
                var text = Encoding.UTF8.GetString(Take(length));
                // Steps over the closing zero, which the length does not count.
                Take(1);
                return text;
            case 'g':
                var size = Take(1)[0];
                var signature = Encoding.ASCII.GetString(Take(size));
                Take(1);
                return signature;
            case 'v':
                var inner = (string)Read("g");
                // A variant holds exactly one complete type, so both "" and "ss" are refused.
                if (BusMessage.Types(inner).Count() != 1) throw new FormatException($"A variant holds {inner}.");
                return new BusVariant(inner, Nested(() => Read(inner)));
            case '(' or '{':
                return Nested(() => ReadAll(type[1..^1]).ToArray());
            case 'a':
                var bytesLong = (int)Math.Min(U32(), int.MaxValue);
                var element = type[1..];
                // Needed even when the array is empty: the padding is there all the same, and its
                // length does not include it.
                Align(BusMessage.AlignmentOf(element[0]));
                if (Position + bytesLong > bytes.Length) throw new FormatException("An array runs past the message.");
                if (element == "y") return Take(bytesLong).ToArray();
                // The wire gives the length in bytes, not a number of elements, so the end is a
                // position. It must be taken after the alignment.
                var end = Position + bytesLong;
                return Nested(() =>
                {
                    var items = new List<object>();
                    while (Position < end) items.Add(Read(element));
                    return items;
                });
            default:
                throw new FormatException($"The bus has no type {type}.");
        }
    }

    /// <summary>
    /// Reads what is inside a container, one level deeper. A variant brings its own signature, so
    /// the data itself decides how deep the calls go, and without a limit it could use up the
    /// stack.
    /// </summary>
    T Nested<T>(Func<T> read)
    {
        if (++_depth > DeepestNesting) throw new FormatException("The message nests too deeply.");
        try
        {
            return read();
        }
        finally
        {
            // Leaving a container gives its level back, so a thousand structures side by side in
            // an array are only two levels deep.
            _depth--;
        }
    }
}
