using NVorbis;

namespace Halden.Engine;

/// <summary>
/// Decodes a clip a little at a time into stereo frames, going round again at its exact end if it loops. A short clip that
/// has been decoded to its end before is read from its kept samples instead.
/// </summary>
sealed class ClipReader : IDisposable
{
    const int BlockFrames = 1024;

    /// <summary>Compression leaves a small step at a loop's join; it is spread over this many frames.</summary>
    const int JoinFrames = 64;

    readonly SoundClip _clip;
    readonly bool _loops;
    VorbisReader? _decoder;
    float[] _buffer = [];
    float[] _block = [];
    float[]? _keeping;
    int _kept;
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
            CloseDecoder();
            if (!_loops) return false;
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

    /// <summary>A short clip cut off before its end is decoded to it in the background, so that it is kept all the same.</summary>
    public void Dispose()
    {
        if (_keeping == null || _decoder == null)
        {
            CloseDecoder();
            return;
        }

        var (decoder, keeping, kept, buffer, clip, channels) = (_decoder, _keeping, _kept, _buffer, _clip, _channels);
        (_decoder, _keeping) = (null, null);
        Task.Run(() =>
        {
            try
            {
                for (int read; kept < keeping.Length; kept += read)
                {
                    read = Math.Min(keeping.Length - kept, decoder.ReadSamples(buffer, 0, buffer.Length));
                    if (read == 0) break;
                    Array.Copy(buffer, 0, keeping, kept, read);
                }

                // The rest of a file shorter than its index says stays silent, as the array already is.
                DecodedClips.Keep(clip, keeping, channels);
            }
            catch (Exception fault)
            {
                SoundClip.WarnBroken(clip.Name, fault);
            }
            finally
            {
                decoder.Dispose();
            }
        });
    }

    bool DecodeBlock()
    {
        if (_position == 0 && DecodedClips.Find(_clip) is { } decoded)
        {
            (_block, _channels, _blockAt, _blockEnd) = (decoded.Samples, decoded.Channels, 0, decoded.Samples.Length);
            return true;
        }

        try
        {
            // Starting afresh is exact to the sample, which seeking is not.
            if (_decoder == null) StartDecoder();
            _block = _buffer;
            _blockAt = 0;
            _blockEnd = _decoder!.ReadSamples(_block, 0, _block.Length);
        }
        catch (Exception fault)
        {
            CloseDecoder();
            SoundClip.WarnBroken(_clip.Name, fault);
            return false;
        }

        // A file that is shorter than its index says is filled up with silence.
        if (_blockEnd == 0)
        {
            Array.Clear(_block);
            _blockEnd = _block.Length;
        }

        Keep();
        return true;
    }

    void StartDecoder()
    {
        _decoder = new VorbisReader(_clip.OpenOgg(), true);
        _channels = _decoder.Channels;
        if (_buffer.Length != BlockFrames * _channels) _buffer = new float[BlockFrames * _channels];
        _keeping = DecodedClips.Keeps(_clip) ? new float[_clip.Frames * _channels] : null;
        _kept = 0;
    }

    /// <summary>Copies what a fresh decoder gives, up to the clip's end, for the next time the clip is played.</summary>
    void Keep()
    {
        if (_keeping == null) return;
        var count = Math.Min(_blockEnd, _keeping.Length - _kept);
        Array.Copy(_block, 0, _keeping, _kept, count);
        if ((_kept += count) < _keeping.Length) return;
        DecodedClips.Keep(_clip, _keeping, _channels);
        _keeping = null;
    }

    void CloseDecoder()
    {
        _decoder?.Dispose();
        _decoder = null;
        _keeping = null;
    }
}
