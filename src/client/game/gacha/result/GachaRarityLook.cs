namespace App.GachaScene;

/// <summary>How a prize shows what it was drawn as, from N up to SSR: its mark, and the frame round its picture.</summary>
public static class GachaRarityLook
{
    static readonly ShapeStyle[] Marks =
    [
        Theme.Pill(Color.Hex(0xb3abd9), Color.Hex(0x8f86c2)) with { Border = Color.White, BorderWidth = 2 },
        Theme.Pill(Color.Hex(0x7fb6ff), Color.Hex(0x4f7fd9)) with { Border = Color.White, BorderWidth = 2 },
        Theme.Pill(Color.Hex(0xff9fc3), Color.Hex(0xe95485)) with { Border = Color.White, BorderWidth = 2 },
        Theme.Pill(Color.Hex(0xfff1a8), Color.Hex(0xf5b027), Color.Hex(0xe58a3c)) with
        {
            Border = Color.White, BorderWidth = 3, Shadow = Color.Hex(0xffd76a, 0.9f), ShadowBlur = 14,
        },
    ];

    static readonly ShapeStyle[] Frames =
    [
        Theme.Card,
        Theme.Card with { Border = Color.Hex(0x7fb6ff), BorderWidth = 4 },
        Theme.Card with { Border = Color.Hex(0xff9fc3), BorderWidth = 5, Shadow = Color.Hex(0xff7fae, 0.6f), ShadowBlur = 16 },
        Theme.Card with { Border = Color.Hex(0xffd76a), BorderWidth = 6, Shadow = Color.Hex(0xffd76a, 0.95f), ShadowBlur = 26 },
    ];

    /// <summary>N, R, SR and SSR as 0 to 3; a rarity outside them reads as N.</summary>
    static int Class(int rarity) => Math.Clamp(rarity - Const.RarityN, 0, Marks.Length - 1);

    public static ShapeStyle Mark(int rarity) => Marks[Class(rarity)];

    public static ShapeStyle Frame(int rarity) => Frames[Class(rarity)];
}
