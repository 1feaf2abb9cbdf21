using SkiaSharp;

namespace Halden.Engine;

/// <summary>The pictures of an animated WebP, each decoded over the one before it.</summary>
sealed class MovieFrames : IDisposable
{
    const int LongestSide = 4096;

    readonly SKCodec _codec;
    readonly SKCodecFrameInfo[] _frames;
    readonly SKBitmap _pixels;

    /// <summary>When each frame ends, in seconds.</summary>
    readonly float[] _ends;

    SKImage? _picture;
    int _decoded = -1;

    MovieFrames(SKCodec codec)
    {
        _codec = codec;
        _frames = codec.FrameInfo;
        _pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var milliseconds = 0;
        _ends = [.. _frames.Select(frame => (milliseconds += frame.Duration) / 1000f)];
    }

    public float Seconds => _ends[^1];

    public Vector2 Size => new(_pixels.Width, _pixels.Height);

    /// <summary>Null if the bytes are not an animation.</summary>
    public static MovieFrames? Open(byte[]? webp)
    {
        if (webp is not { Length: > 0 }) return null;
        using var data = SKData.CreateCopy(webp);
        var codec = SKCodec.Create(data);
        if (codec is { FrameCount: > 0, Info: { Width: <= LongestSide, Height: <= LongestSide } }) return new MovieFrames(codec);
        codec?.Dispose();
        return null;
    }

    public int IndexAt(float seconds)
    {
        var found = Array.BinarySearch(_ends, seconds);
        return Math.Min(found < 0 ? ~found : found + 1, _ends.Length - 1);
    }

    /// <summary>The picture is valid until the next call. A damaged frame leaves the last good one standing.</summary>
    public SKImage? Decode(int index)
    {
        if (index == _decoded) return _picture;

        // With an earlier frame of the same run in the bitmap, the decoder need not go back to a key frame.
        var start = index;
        while (_frames[start].RequiredFrame >= 0 && start > 0 && start != _decoded + 1) start--;
        for (var frame = start; frame <= index; frame++)
        {
            var options = new SKCodecOptions(frame, _frames[frame].RequiredFrame < 0 ? -1 : frame - 1);
            if (_codec.GetPixels(_pixels.Info, _pixels.GetPixels(), options) == SKCodecResult.Success) continue;
            Log.Warning($"Frame {frame} of a movie cannot be decoded.");
            _decoded = index;
            return _picture;
        }

        _decoded = index;
        _picture?.Dispose();
        return _picture = SKImage.FromPixelCopy(_pixels.Info, _pixels.GetPixels());
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _pixels.Dispose();
        _codec.Dispose();
    }
}
