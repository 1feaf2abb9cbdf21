namespace App.GachaScene;

/// <summary>How a prize shows what it was drawn as, from N up to SSR: its mark, the case it lies in and the light behind it.</summary>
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

    static readonly string[] Tiles = ["N", "R", "SR", "SSR"];

    /// <summary>N, R, SR and SSR as 0 to 3; a rarity outside them reads as N.</summary>
    static int Class(int rarity) => Math.Clamp(rarity - Const.RarityN, 0, Marks.Length - 1);

    public static ShapeStyle Mark(int rarity) => Marks[Class(rarity)];

    /// <summary>The case a prize lies in on the ten-draw's stage.</summary>
    public static string Tile(int rarity) => $"Gacha/Result/Tile{Tiles[Class(rarity)]}";

    /// <summary>The light that stands behind an SR or SSR prize; none below.</summary>
    public static string? Halo(int rarity) => Class(rarity) >= 2 ? $"Gacha/Result/Halo{Tiles[Class(rarity)]}" : null;
}
