using System.Runtime.InteropServices;
using System.Text;

namespace Halden.Utilities.Csv;

/// <summary>Reads comma-separated UTF-8. It never fails: a field with broken quoting reads as empty.</summary>
public static class CsvParser
{
    /// <summary>The room a field's buffer starts with, and what it grows by when full, in bytes.</summary>
    public const int InitialBufferSize = 384, ExpandingBufferSize = 192;

    const int End = -1;

    public static readonly byte[] Utf8Bom = [0xEF, 0xBB, 0xBF];

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static CsvTable Parse(string csv, bool hasHeader) => Parse(Encoding.UTF8.GetBytes(csv), hasHeader);

    public static CsvTable Parse(byte[] csv, bool hasHeader)
    {
        var reader = new Reader(csv);
        SkipBom(reader);
        var records = new List<string[]>();
        // One buffer serves every field in turn: a table of thousands of rows would otherwise make one a field.
        var field = new List<byte>(InitialBufferSize);
        while (reader.Peek() != End)
            records.Add(ReadToLineEnd(reader, field));
        return new CsvTable(records, hasHeader);
    }

    static bool EndsLine(int next) => next is End or '\0' or '\n';

    static void SkipBom(Reader reader) => reader.SkipPrefix(Utf8Bom);

    static int ReadByte(Reader reader) => reader.Read();

    static void Append(List<byte> field, int next)
    {
        if (field.Count == field.Capacity) field.Capacity += ExpandingBufferSize;
        field.Add((byte)next);
    }

    static string[] ReadToLineEnd(Reader reader, List<byte> field)
    {
        if (EndsLine(reader.Peek()))
        {
            reader.Read();
            return [];
        }
        var fields = new List<string>();
        do
        {
            field.Clear();
            fields.Add(reader.Skip('"') ? ReadQuatedChunk(reader, field) : ReadChunk(reader, field));
        }
        while (reader.Read() == ',');
        return [.. fields];
    }

    static string ReadChunk(Reader reader, List<byte> field)
    {
        while (!EndsLine(reader.Peek()) && reader.Peek() != ',')
        {
            if (reader.Skip('"'))
                return "";
            Append(field, ReadByte(reader));
        }
        return Text(field);
    }

    static string ReadQuatedChunk(Reader reader, List<byte> field)
    {
        while (ReadByte(reader) is var next and not (End or '\0'))
        {
            if (next == '"' && !reader.Skip('"'))
            {
                reader.Skip('\0');
                return Text(field);
            }
            Append(field, next);
        }
        return "";
    }

    /// <summary>A field that is no UTF-8 is dropped whole rather than shown with replacement marks.</summary>
    static string Text(List<byte> field)
    {
        try
        {
            return Utf8.GetString(CollectionsMarshal.AsSpan(field));
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }

    /// <summary>The bytes, with every kind of line end read as one LF.</summary>
    sealed class Reader(byte[] bytes)
    {
        int _position;

        public void SkipPrefix(ReadOnlySpan<byte> prefix)
        {
            if (bytes.AsSpan(_position).StartsWith(prefix)) _position += prefix.Length;
        }

        public int Peek() => _position >= bytes.Length ? End : bytes[_position] == '\r' ? '\n' : bytes[_position];

        public int Read()
        {
            var next = Peek();
            if (next != End)
                _position += bytes.AsSpan(_position).StartsWith("\r\n"u8) ? 2 : 1;
            return next;
        }

        public bool Skip(char expected) => Peek() == expected && Read() == expected;
    }
}
