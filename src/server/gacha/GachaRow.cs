namespace Halden.Server;

/// <summary>One lottery: what it costs, what it gives and how likely each rarity is, in percent.</summary>
[MasterRow("gacha", "gacha_cd")]
sealed record GachaRow(
    string GachaCd,
    string GachaName,
    string Category,
    GachaPrice Price,
    GachaRarityRate[] RarityProbability,
    GachaEntry[] PresentList,
    GachaEntry[]? PickupItemList = null,
    GachaEntry[]? PortalList = null,
    int EventFlg = 1,
    int OrderNo = 0,
    long Start = 0,
    long End = 0)
{
    public const string CardCategory = "card";

    public IReadOnlyList<GachaEntry> Pickups => PickupItemList ?? [];

    public bool IsCard => Category == CardCategory;
}

sealed record GachaPrice(long One, long Ten, long Discount = 0);

sealed record GachaRarityRate(int ItemRarity, double Probability);

/// <summary>A prize. A pick-up has a rate of its own; the others of its rarity share what the pick-ups leave.</summary>
sealed record GachaEntry(
    string PresentCd, string CardCd = "", int OrderNo = 0, double Probability = 0, int NewDispFlg = 0, string Description = "");

/// <summary>What a duplicate card turns into, by the card's rarity.</summary>
[MasterRow("gacha_trade", "rarity")]
sealed record GachaTradeRow(int Rarity, string PresentCd);
