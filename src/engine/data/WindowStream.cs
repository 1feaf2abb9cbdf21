/*
 * Serves bytes from `start` up to `start + length` of the stream beneath as a read-only stream
 * whose positions count from zero, keeping its own position and moving the stream beneath only
 * when it reads.
 */
namespace Halden.Engine;

/// <summary>A stretch of a seekable stream, read as a stream of its own. It owns the stream beneath.</summary>
sealed class WindowStream(Stream beneath, long start, long length) : Stream
{
    long _position;

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => length;

    public override long Position
    {
        get => _position;
        set => _position = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        var left = length - _position;
        // A position past the end is allowed, and reads there as the end of the stream.
        if (left <= 0) return 0;
        // With a length of 100 and a position of 90, a 64-byte buffer is cut to 10, so the cast
        // cannot overflow.
        if (buffer.Length > left) buffer = buffer[..(int)left];
        // Set anew for each read, as the stream beneath may have been moved since.
        beneath.Position = start + _position;
        var read = beneath.Read(buffer);
        _position += read;
        return read;
    }

    /// <summary>
    /// The setter refuses a negative result, leaving the position as it was.
    /// </summary>
    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => _position + offset,
        SeekOrigin.End => length + offset,
        _ => throw new ArgumentOutOfRangeException(nameof(origin)),
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing) beneath.Dispose();
        base.Dispose(disposing);
    }
}
