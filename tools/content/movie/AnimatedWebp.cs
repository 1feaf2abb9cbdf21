namespace Halden.Content;

/// <summary>
/// Joins opaque, lossy WebP pictures into an animation. Encoding them one by one lets all cores work, in little memory.
/// </summary>
static class AnimatedWebp
{
    const byte IsAnimated = 0b10;
    const byte DoesNotBlend = 0b10;

    public static byte[] Join(List<byte[]> frames, int width, int height, int frameMilliseconds)
    {
        byte[] size = [.. Number(width - 1, 3), .. Number(height - 1, 3)];
        byte[] placing = [.. Number(0, 3), .. Number(0, 3), .. size, .. Number(frameMilliseconds, 3), DoesNotBlend];
        return Chunk("RIFF"u8,
        [
            .. "WEBP"u8,
            .. Chunk("VP8X"u8, [.. Number(IsAnimated, 4), .. size]),
            .. Chunk("ANIM"u8, [.. Number(0, 4), .. Number(1, 2)]),
            .. frames.SelectMany(frame => Chunk("ANMF"u8, [.. placing, .. frame.AsSpan(frame.AsSpan().IndexOf("VP8 "u8))])),
        ]);
    }

    static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] body) =>
        [.. kind, .. Number(body.Length, 4), .. body, .. new byte[body.Length % 2]];

    static IEnumerable<byte> Number(int value, int bytes) => Enumerable.Range(0, bytes).Select(i => (byte)(value >> (8 * i)));
}
