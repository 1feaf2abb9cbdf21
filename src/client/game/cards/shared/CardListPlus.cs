namespace App.CardListScene.Models;

/// <summary>An owned card, with what the card screens need to know of it from the master, the decks and the items.</summary>
public sealed class CardListPlus(JsonDict row, CardMst.Card master) : CardList.Card(row)
{
    public CardMst.Card Master => master;
    public long Rarity => master.Rarity;
    public string CharaCd => master.CharaCd;

    /// <summary>The charm at the present grade; 0 if the master lacks that grade.</summary>
    public long Parameter => GetCurrentParameter(master);

    public bool IsDeckSet { get; init; }
    public bool IsDeckLeader { get; init; }
    public Texture? CardThumbnail { get; set; }

    /// <summary>The server's time when the card was listed, which decides whether a skill is in term.</summary>
    public long Timpstamp { get; init; }

    /// <summary>Null at the highest grade.</summary>
    public CardMst.Card.CardMstEvolutionInfo? NextGrade =>
        EvolutionCount < master.EvolutionCountMax ? master.EvolutionInfo.ElementAtOrDefault((int)EvolutionCount + 1) : null;

    public string MaterialItemCd => NextGrade?.MaterialItemCd ?? "";
    public long MaterialItemCount => NextGrade?.MaterialItemCount ?? 0;

    /// <summary>How many of the next grade's material the player holds.</summary>
    public long UserItemCount { get; set; }

    public bool IsShortOfMaterial => UserItemCount < MaterialItemCount;
}
