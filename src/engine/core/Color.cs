/*
 * Holds a colour as four floats and converts it to and from packed bytes, hex text and Skia's
 * type. Text goes through TryParse, which Parse wraps with an exception, and both named and
 * numeric colours end in Hex. On the way out, ToHex and ToSkia share ToByte, which does the
 * clamping; arithmetic leaves channels unbounded.
 */
using System.Globalization;
using SkiaSharp;

namespace Halden.Engine;

/// <summary>A colour with channels from 0 to 1. Values outside that range are kept, and clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    static readonly Dictionary<string, uint> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000ff,
        ["brown"] = 0xa52a2a,
        ["cyan"] = 0x00ffff,
        ["gray"] = 0x808080,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["magenta"] = 0xff00ff,
        ["orange"] = 0xffa500,
        ["purple"] = 0x800080,
        ["red"] = 0xff0000,
        ["white"] = 0xffffff,
        ["yellow"] = 0xffff00,
    };

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a common English name.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // A failed parse leaves the caller with White, not with a transparent default.
        color = White;
        if (text != null && Named.TryGetValue(text, out var rgb))
        {
            color = Hex(rgb);
            return true;
        }

        if (text is not ['#', .. var digits]) return false;
        // Short forms double each digit, and a missing alpha becomes opaque: #f80 turns into
        // ff8800, then ff8800ff.
        if (digits.Length is 3 or 4) digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6) digits += "ff";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)) return false;
        // The top 24 bits are the colour and the low byte the alpha: ff880080 gives ff8800 and 128
        // / 255, about 0.5.
        color = Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }

    /// <summary>
    /// The amount is not clamped, so one outside 0 to 1 goes past either end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    /// <summary>
    /// Alpha is multiplied too, so tinting by White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As RRGGBBAA, for a colour tag.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte where the cast alone would cut off: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
