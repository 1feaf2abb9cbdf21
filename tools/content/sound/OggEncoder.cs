using OggVorbisEncoder;

namespace Halden.Content;

/// <summary>Encodes samples as Ogg Vorbis, so that they decode at the positions they had.</summary>
static class OggEncoder
{
    const int BlockFrames = 1024;

    /// <summary>Below this rate the encoder works with other tables and windows of half the length.</summary>
    const int FullBandRate = 26000;

    /// <summary>
    /// Takes interleaved samples in -1..1 at 16 to 48 kHz. The file runs on past them, so the exact length goes in the index:
    /// with silence, or for a loop with its own start, which keeps the join clean.
    /// </summary>
    public static byte[] Encode(float[] samples, int channels, int rate, bool loops = false)
    {
        // The encoder throws or garbles at most other qualities, and it swallows the first half window.
        var quality = channels == 1 && rate >= FullBandRate ? 0.1f : 0.5f;
        var lead = rate >= FullBandRate ? 1024 : 512;

        var info = VorbisInfo.InitVariableBitRate(channels, rate, quality);
        var stream = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(stream, file, force: true);

        var state = ProcessingState.Create(info);
        var frames = samples.Length / channels;
        var block = Enumerable.Range(0, channels).Select(_ => new float[BlockFrames]).ToArray();
        for (var start = -lead; start < frames + 2 * BlockFrames; start += BlockFrames)
        {
            for (var channel = 0; channel < channels; channel++)
            {
                for (var i = 0; i < BlockFrames; i++)
                {
                    var frame = loops ? ((start + i) % frames + frames) % frames : start + i;
                    block[channel][i] = frame >= 0 && frame < frames ? samples[frame * channels + channel] : 0;
                }
            }

            state.WriteData(block, BlockFrames);
            Drain(state, stream, file);
        }

        state.WriteEndOfStream();
        Drain(state, stream, file);
        WritePages(stream, file, force: true);
        return file.ToArray();
    }

    static void Drain(ProcessingState state, OggStream stream, Stream file)
    {
        while (!stream.Finished && state.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
            WritePages(stream, file, force: false);
        }
    }

    static void WritePages(OggStream stream, Stream file, bool force)
    {
        while (stream.PageOut(out var page, force))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}
