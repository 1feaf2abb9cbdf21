using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>How much of a pixel's red, green, blue and alpha goes into each of its colour channels. Alpha stays.</summary>
public readonly record struct ColorMix(Vector4 Red, Vector4 Green, Vector4 Blue)
{
    public static readonly ColorMix Unchanged = new(Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ);
}

/// <summary>
/// A recoloured copy of a picture, kept until the picture or the mix changes. Making one is several times faster than
/// drawing once through a colour matrix.
/// </summary>
public sealed class Recolored : IDisposable
{
    const int FractionBits = 12;
    const int BandPixels = 1 << 16;

    SKImage? _source;
    SKImage? _copy;
    ColorMix _mix;

    /// <param name="source">A picture as <see cref="Texture"/> decodes or paints it.</param>
    public SKImage Of(SKImage source, ColorMix mix)
    {
        if (source == _source && mix == _mix) return _copy ?? source;
        Dispose();
        (_source, _mix, _copy) = (source, mix, mix == ColorMix.Unchanged ? null : Mix(source, mix));
        return _copy ?? source;
    }

    public void Dispose()
    {
        _copy?.Dispose();
        (_source, _copy) = (null, null);
    }

    static SKImage Mix(SKImage source, ColorMix mix)
    {
        using var pixels = source.PeekPixels();
        using var bitmap = new SKBitmap(pixels.Info);
        var blueFirst = pixels.ColorType == SKColorType.Bgra8888;
        Weights[] weights = [new(mix.Red, blueFirst), new(mix.Green, blueFirst), new(mix.Blue, blueFirst)];
        if (blueFirst) Array.Reverse(weights);

        // A tone change recolours every picture on the stage in one frame, so a large picture is shared among the cores.
        var count = pixels.GetPixelSpan().Length / sizeof(int);
        var whole = count - count % Vector<int>.Count;
        var bands = whole / BandPixels < 2 ? 1 : Bands.Count;
        var band = (whole / bands + Vector<int>.Count - 1) / Vector<int>.Count * Vector<int>.Count;
        void MixBand(int index)
        {
            var start = Math.Min(index * band, whole);
            var end = Math.Min(start + band, whole);
            var from = MemoryMarshal.Cast<byte, int>(pixels.GetPixelSpan())[start..end];
            Mix(from, MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan())[start..end], weights);
        }

        if (bands == 1) MixBand(0);
        else Bands.Run(MixBand);

        Span<int> tail = stackalloc int[Vector<int>.Count];
        MemoryMarshal.Cast<byte, int>(pixels.GetPixelSpan())[whole..].CopyTo(tail);
        Mix(tail, tail, weights);
        tail[..(count - whole)].CopyTo(MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan())[whole..]);

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Mix(ReadOnlySpan<int> from, Span<int> to, Weights[] weights)
    {
        var mask = new Vector<int>(0xff);
        for (var i = 0; i < from.Length; i += Vector<int>.Count)
        {
            var pixels = new Vector<int>(from[i..]);
            var (low, middle, high, alpha) = (pixels & mask, (pixels >> 8) & mask, (pixels >> 16) & mask, pixels >>> 24);
            var mixed = alpha << 24;
            for (var channel = 0; channel < 3; channel++)
            {
                ref var by = ref weights[channel];
                var sum = (low * by.Low + middle * by.Middle + high * by.High + alpha * by.Alpha) >> FractionBits;
                mixed |= Vector.Clamp(sum, Vector<int>.Zero, alpha) << (8 * channel);
            }

            mixed.CopyTo(to[i..]);
        }
    }

    /// <summary>One channel's shares in fixed point, in the order of a pixel's bytes.</summary>
    readonly struct Weights(Vector4 shares, bool blueFirst)
    {
        public readonly Vector<int> Low = Fixed(blueFirst ? shares.Z : shares.X);
        public readonly Vector<int> Middle = Fixed(shares.Y);
        public readonly Vector<int> High = Fixed(blueFirst ? shares.X : shares.Z);
        public readonly Vector<int> Alpha = Fixed(shares.W);

        static Vector<int> Fixed(float share) => new((int)MathF.Ceiling(share * (1 << FractionBits)));
    }
}
