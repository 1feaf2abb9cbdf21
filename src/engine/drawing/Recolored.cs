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
        var from = MemoryMarshal.Cast<byte, int>(pixels.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, int>(bitmap.GetPixelSpan());
        var blueFirst = pixels.ColorType == SKColorType.Bgra8888;
        Weights[] weights = [new(mix.Red, blueFirst), new(mix.Green, blueFirst), new(mix.Blue, blueFirst)];
        if (blueFirst) Array.Reverse(weights);

        var whole = from.Length - from.Length % Vector<int>.Count;
        Mix(from[..whole], to, weights);
        Span<int> tail = stackalloc int[Vector<int>.Count];
        from[whole..].CopyTo(tail);
        Mix(tail, tail, weights);
        tail[..(from.Length - whole)].CopyTo(to[whole..]);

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
