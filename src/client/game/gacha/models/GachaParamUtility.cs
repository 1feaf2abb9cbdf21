namespace App.GachaScene.Models;

public enum GachaKind
{
    Card = 0,
    Avatar = 1,
}

/// <summary>Turns the entries of a line-up into what the screens show, by the present, card and avatar masters.</summary>
public sealed class GachaParamUtility(PresentMst presentMst, CardMst cardMst, AvatarMst avatarMst) : GachaDisposeClass
{
    /// <summary>A pick-up card for a lottery's page; none for an entry that is not a known card.</summary>
    public CardInfoClass? GetCardInfo(GachaList.ItemListClass itemData)
    {
        var cardCode = itemData.CardCode;
        string? presentCode = null;
        if (cardCode == "")
        {
            presentCode = itemData.PresentCode;
            if (presentMst.GetByPresentCd(presentCode) is not { IsCard: true } present) return null;
            cardCode = present.CardCode;
        }

        if (cardMst.GetByCardCd(cardCode) is not { } card) return null;
        var best = card.EvolutionInfo.ElementAtOrDefault((int)card.EvolutionCountMax) ?? card.EvolutionInfo.LastOrDefault();
        return new CardInfoClass
        {
            CardCode = card.CardCd,
            PrecentCode = presentCode,
            Rarity = card.Rarity,
            CharaCode = card.CharaCd,
            PickupStatus = best?.Parameter ?? card.Parameter,
            PickupInfo = card.Name,
            Description = itemData.Description,
        };
    }

    /// <summary>An item of the line-up, or none when its present, card or avatar item is unknown.</summary>
    public GachaItemInfo? GetCardParam(string presentCode, GachaKind kind)
    {
        if (presentMst.GetByPresentCd(presentCode) is not { } present) return null;
        if (kind == GachaKind.Avatar)
        {
            if (avatarMst.AvatarItemLists.GetValueOrDefault(present.ItemCode) is not { } avatar) return null;
            return new GachaItemInfo
            {
                Rarity = avatar.Rarity,
                SpriteName = avatar.AvatarItemCode,
                CharmValue = avatar.CharmValue,
                DetailMessage = avatar.ItemName,
                ItemObject = avatarMst.GetByAvatarItemCd(avatar.AvatarItemCode) ?? avatar,
            };
        }

        if (cardMst.GetByItemCd(present.ItemCode) is not { } card) return null;
        return new GachaItemInfo
        {
            Rarity = card.Rarity,
            SpriteName = card.CardCd,
            CharmValue = card.EvolutionInfo.FirstOrDefault()?.Parameter ?? card.Parameter,
            DetailMessage = card.Name,
            ItemObject = card,
            card = card,
        };
    }
}

/// <summary>One item of a lottery's line-up.</summary>
public sealed class GachaItemInfo
{
    public bool IsNew { get; set; }

    public string DetailMessage { get; set; } = "";

    public float Probability { get; set; }

    public long Rarity { get; set; } = 2;

    public string SpriteName { get; set; } = "";

    public long CharmValue { get; set; }

    public object? ItemObject { get; set; }

    public CardMst.Card? card { get; set; }

    public bool IsPickupData { get; set; }
}
