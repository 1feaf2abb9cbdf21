using System.Text;
using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// Where each row of a table lies in its text, by the value under a key. A table served as built is read from its file a
/// row at a time; one with rows added keeps its text.
/// </summary>
sealed class RowPlaces
{
    readonly string? _file;
    readonly byte[]? _text;
    readonly Dictionary<string, (int Start, int Length)> _places;

    RowPlaces(string? file, byte[]? text, Dictionary<string, (int Start, int Length)> places) =>
        (_file, _text, _places) = (file, text, places);

    public static RowPlaces Of(ServerContent content, string table, string key)
    {
        if (content.PlainTableFile(table) is { } file) return new RowPlaces(file, null, Find(File.ReadAllBytes(file), key));
        var text = content.ReadTable(table);
        return new RowPlaces(null, text, Find(text, key));
    }

    /// <summary>The row's UTF-8 text as the table has it, or null if no row has that value.</summary>
    public byte[]? Read(string code)
    {
        if (!_places.TryGetValue(code, out var place)) return null;
        if (_text != null) return _text.AsSpan(place.Start, place.Length).ToArray();
        var row = new byte[place.Length];
        using var handle = File.OpenHandle(_file!);
        for (var done = 0; done < row.Length;)
        {
            var read = RandomAccess.Read(handle, row.AsSpan(done), place.Start + done);
            if (read == 0) throw new ChangedException(_file!);
            done += read;
        }

        // A table rebuilt since it was read would put another text here.
        return row[0] == (byte)'{' && row[^1] == (byte)'}' ? row : throw new ChangedException(_file!);
    }

    /// <summary>The file under the places is no longer the one they were found in.</summary>
    public sealed class ChangedException(string file) : IOException($"{file} has changed since it was read.");

    /// <summary>Each row's place by the value under <paramref name="key"/>, read without building the table.</summary>
    static Dictionary<string, (int Start, int Length)> Find(byte[] json, string key)
    {
        var name = Encoding.UTF8.GetBytes(key);
        var rows = new Dictionary<string, (int Start, int Length)>();
        var reader = new Utf8JsonReader(json);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
        {
            var start = (int)reader.TokenStartIndex;
            string? code = null;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                if (reader.ValueTextEquals(name))
                {
                    reader.Read();
                    code = reader.TokenType == JsonTokenType.String ? reader.GetString() : Encoding.UTF8.GetString(reader.ValueSpan);
                }
                else
                {
                    reader.Skip();
                }
            }

            rows.Add(code ?? throw new KeyNotFoundException($"A row of the table lacks its {key}."),
                (start, (int)reader.BytesConsumed - start));
        }

        return rows;
    }
}
