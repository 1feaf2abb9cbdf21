using System.Buffers;
using System.Text.Json;

namespace Halden.Server;

/// <summary>
/// The records of the last few players as their latest batch committed them, so that the next batch takes them as they
/// are instead of reading and decoding them again. Only a transaction touches it, one at a time. A batch that fails
/// forgets all of them, since it may have changed any it had taken.
/// </summary>
sealed class KeptRecords
{
    const int MostPlayers = 4;

    readonly OrderedDictionary<long, Dictionary<Type, (object Record, RecordText Json)>> _players = [];
    readonly ArrayBufferWriter<byte> _text = new();
    readonly Utf8JsonWriter _writer;

    public KeptRecords() => _writer = new Utf8JsonWriter(_text, new JsonWriterOptions { Encoder = Wire.Stored.Encoder });

    /// <summary>
    /// The record as it is stored. The text lasts until the next call: one buffer serves every record, since most are
    /// only compared with what they were, and a large one would otherwise cost a new block of memory each time.
    /// </summary>
    public ReadOnlySpan<byte> Write(object record, Type type)
    {
        _text.ResetWrittenCount();
        _writer.Reset();
        JsonSerializer.Serialize(_writer, record, type, Wire.Stored);
        _writer.Flush();
        return _text.WrittenSpan;
    }

    public (object Record, RecordText Json)? Find(long player, Type type) =>
        _players.TryGetValue(player, out var records) && records.TryGetValue(type, out var kept) ? kept : null;

    /// <summary>Keeps <paramref name="record"/> with the text that the database holds for it, up to catching up.</summary>
    public void Keep(long player, Type type, object record, RecordText json)
    {
        // The player kept last stays, and the one kept longest ago makes room.
        if (!_players.Remove(player, out var records) && _players.Count == MostPlayers)
            _players.RemoveAt(0);
        _players.Add(player, records ??= []);
        records[type] = (record, json);
    }

    public void Forget() => _players.Clear();
}

/// <summary>
/// The text that the database holds for a record. It is written over in place when the record changes, and its buffer
/// grows with room to spare, so that a large record that changes at every batch does not cost a new block of memory each time.
/// </summary>
sealed class RecordText(byte[] text)
{
    byte[] _buffer = text;
    int _length = text.Length;

    public ReadOnlySpan<byte> Span => _buffer.AsSpan(0, _length);

    public void Set(ReadOnlySpan<byte> text)
    {
        if (text.Length > _buffer.Length)
            _buffer = new byte[text.Length + text.Length / 4];
        text.CopyTo(_buffer);
        _length = text.Length;
    }
}
