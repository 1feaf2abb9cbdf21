using System.Text;

namespace Halden.Utilities.Csv;

/// <summary>Reads comma-separated UTF-8. It never fails: a field with broken quoting reads as empty.</summary>
public static class CsvParser
{
    const int End = -1;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static CsvTable Parse(string csv, bool hasHeader) => Parse(Encoding.UTF8.GetBytes(csv), hasHeader);

    public static CsvTable Parse(byte[] csv, bool hasHeader)
    {
        var reader = new Reader(csv);
        var records = new List<string[]>();
        while (reader.Peek() != End)
            records.Add(ReadToLineEnd(reader));
        return new CsvTable(records, hasHeader);
    }

    static bool EndsLine(int next) => next is End or '\0' or '\n';

    static string[] ReadToLineEnd(Reader reader)
    {
        if (EndsLine(reader.Peek()))
        {
            reader.Read();
            return [];
        }
        var fields = new List<string>();
        do
            fields.Add(reader.Skip('"') ? ReadQuatedChunk(reader) : ReadChunk(reader));
        while (reader.Read() == ',');
        return [.. fields];
    }

    static string ReadChunk(Reader reader)
    {
        var field = new List<byte>();
        while (!EndsLine(reader.Peek()) && reader.Peek() != ',')
        {
            if (reader.Skip('"'))
                return "";
            field.Add((byte)reader.Read());
        }
        return Text(field);
    }

    static string ReadQuatedChunk(Reader reader)
    {
        var field = new List<byte>();
        while (reader.Read() is var next and not (End or '\0'))
        {
            if (next == '"' && !reader.Skip('"'))
            {
                reader.Skip('\0');
                return Text(field);
            }
            field.Add((byte)next);
        }
        return "";
    }

    /// <summary>A field that is no UTF-8 is dropped whole rather than shown with replacement marks.</summary>
    static string Text(List<byte> field)
    {
        try
        {
            return Utf8.GetString([.. field]);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }

    /// <summary>The bytes after any byte order mark, with every kind of line end read as one LF.</summary>
    sealed class Reader(byte[] bytes)
    {
        int _position = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;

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
