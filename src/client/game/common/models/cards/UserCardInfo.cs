namespace App.Common.CardParams;

/// <summary>An owned card with its master row and the skills in term at one moment: what event scoring asks of a card.</summary>
public sealed class UserCardInfo(
    CardList.Card card, CardMst.Card master, IReadOnlyDictionary<string, CardSkill.Skill> skills, long timestamp)
{
    public CardList.Card Card => card;
    public CardMst.Card Master => master;

    public static UserCardInfo? Create(CardList.Card? card, CardMst cards, CardSkill skills, long timestamp) =>
        CreateUserCardInfo(card, cards, skills, timestamp);

    /// <summary>Null for no card, or one that the master does not know.</summary>
    public static UserCardInfo? CreateUserCardInfo(CardList.Card? card, CardMst cards, CardSkill skills, long timestamp)
    {
        if (card is null or { CardCd: "" } || cards.GetByCardCd(card.CardCd) is not { } master)
            return null;
        var inTerm = skills.FindAll(master.FindAllAvailableSkills(timestamp).Select(entry => entry.CardSkillCd));
        return new UserCardInfo(card, master, inTerm.IndexBy(skill => skill.CardSkillCd), timestamp);
    }

    public static Dictionary<string, UserCardInfo> CreateUserCardInfos(
        IEnumerable<CardList.Card?> deck, CardMst cards, CardSkill skills, long timestamp) =>
        deck.Select(card => CreateUserCardInfo(card, cards, skills, timestamp)).OfType<UserCardInfo>().IndexBy(info => info.Card.CardCd);

    /// <summary>Each deck's cards by deck number. A card that stands in several decks is one object.</summary>
    public static Dictionary<long, UserCardInfo?[]> CreateDeck(
        DeckGet deck, CardList userCards, CardMst cards, CardSkill skills, long timestamp)
    {
        var infos = CreateUserCardInfos(userCards.FindAll(deck.UniqueCardCodes), cards, skills, timestamp);
        return deck.Decks.ToDictionary(each => each.DeckNo, each => SelectCardInfo(each.CardList, infos));
    }

    /// <summary>One element a position: null where it is empty or its card is unknown.</summary>
    public static UserCardInfo?[] SelectCardInfo(
        IEnumerable<DeckGet.Deck.DeckGetCardList?> cardList, IReadOnlyDictionary<string, UserCardInfo> infos) =>
        [.. cardList.Select(place => place is { NonEmpty: true } ? infos.GetValueOrDefault(place.CardCd) : null)];

    public long GetParameter() => card.GetCurrentParameter(master);

    /// <summary>Rounded in single precision, as the server scores it.</summary>
    public long GetParameter(SkillEventType type, string eventCode) => FindParameterSkill(type, eventCode) is { } boost
        ? (long)((float)(GetParameter() * boost.ChangeValue) * 0.01f + 0.5f)
        : GetParameter();

    public bool HasSkill(SkillEventType type, string eventCode) => master.HasSkillForEventType(type, eventCode, timestamp);

    public CardSkill.SkillParameter? FindParameterSkill(SkillEventType type, string eventCode) =>
        Boosts(type, eventCode).FirstOrDefault(boost => boost.IsForParameter(type));

    public CardSkill.SkillParameter? FindPointSkill(SkillEventType type, string eventCode) =>
        Boosts(type, eventCode).FirstOrDefault(boost => boost.IsForPoint(type));

    IEnumerable<CardSkill.SkillParameter> Boosts(SkillEventType type, string eventCode) => master
        .FindAllAvailableSkills(type, eventCode, timestamp)
        .SelectMany(entry => skills.GetValueOrDefault(entry.CardSkillCd)?.SkillParameterInfo ?? [])
        .Where(boost => boost.EvolutionCount == card.EvolutionCount);
}
