using NVorbis;

namespace Halden.Engine;

/// <summary>Decodes a clip a little at a time into stereo frames, going round again at its exact end if it loops.</summary>
sealed class ClipReader
{
    const int BlockFrames = 1024;

    /// <summary>Compression leaves a small step at a loop's join; it is spread over this many frames.</summary>
    const int JoinFrames = 64;

    readonly SoundClip _clip;
    readonly bool _loops;
    byte[]? _ogg;
    VorbisReader? _decoder;
    float[] _block = [];
    int _channels;
    int _blockEnd;
    int _blockAt;
    long _position;
    Vector2 _last;
    Vector2 _slope;
    Vector2 _joinStep;

    public ClipReader(SoundClip clip, bool loops, double startAt)
    {
        _clip = clip;
        _loops = loops;
        var skipped = (long)(startAt * clip.Rate);
        if (loops) skipped %= clip.Frames;
        while (skipped > 0 && TryRead(out _)) skipped--;
    }

    public bool TryRead(out Vector2 frame)
    {
        frame = default;
        var joins = _position == _clip.Frames;
        if (joins)
        {
            if (!_loops) return false;
            _decoder = null;
            _position = _blockAt = _blockEnd = 0;
        }

        if (_blockAt == _blockEnd && !DecodeBlock()) return false;
        frame = new Vector2(_block[_blockAt], _block[_blockAt + Math.Min(1, _channels - 1)]);
        _blockAt += _channels;

        if (joins) _joinStep = _last + _slope - frame;
        if (_position < JoinFrames) frame += _joinStep * (1 - (float)_position / JoinFrames);
        _slope = frame - _last;
        _last = frame;
        _position++;
        return true;
    }

    bool DecodeBlock()
    {
        try
        {
            // Starting afresh is exact to the sample, which seeking is not.
            _decoder ??= new VorbisReader(new MemoryStream(_ogg ??= _clip.ReadOgg()), true);
            _channels = _decoder.Channels;
            if (_block.Length == 0) _block = new float[BlockFrames * _channels];
            _blockAt = 0;
            _blockEnd = _decoder.ReadSamples(_block, 0, _block.Length);
        }
        catch (Exception fault)
        {
            SoundClip.WarnBroken(_clip.Name, fault);
            return false;
        }

        // A file that is shorter than its index says is filled up with silence.
        if (_blockEnd == 0)
        {
            Array.Clear(_block);
            _blockEnd = _block.Length;
        }

        return true;
    }
}
